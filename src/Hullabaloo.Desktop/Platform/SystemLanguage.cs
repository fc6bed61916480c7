/*
 * Finds the user's language by asking Windows for its interface language, macOS for the first of
 * its preferred languages, and any other system for its environment variables. Each way yields a
 * locale name, which CodeOf cuts down to the part before the first separator. Where a way finds
 * nothing, the answer is English. FromEnvironment is given its look-up as a function, so it does
 * not depend on the variables of the running process.
 */
using System.Runtime.InteropServices;

namespace Hullabaloo.Desktop.Platform;

/// <summary>Asks the operating system for the user's language. .NET cannot tell: the game runs without its culture data.</summary>
public static unsafe class SystemLanguage
{
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const int LongestName = 85;
    private const uint Utf8 = 0x08000100;

    /// <summary>A two-letter code in lower case.</summary>
    public static string Code =>
        OperatingSystem.IsWindows() ? CodeOf(WindowsLocale())
        : OperatingSystem.IsMacOS() ? CodeOf(MacLocale())
        : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>As other programs on Linux choose: the LANGUAGE list comes first, unless no locale is set.</summary>
    public static string FromEnvironment(Func<string, string?> variable)
    {
        // An empty variable counts as unset: with LC_ALL empty and LANG=pt_BR.UTF-8 the locale is
        // pt_BR.UTF-8.
        var locale = FirstSet("LC_ALL", "LC_MESSAGES", "LANG") ?? "C";
        // C.UTF-8 is C once its encoding is cut off, and gives en whatever LANGUAGE says. With
        // LANG=pt_BR, however, LANGUAGE=de:fr wins and gives de.
        return locale.Split('.')[0] is "C" or "POSIX" ? "en" : CodeOf(FirstSet("LANGUAGE") ?? locale);

        string? FirstSet(params string[] names) =>
            names.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
    }

    private static string CodeOf(string locale) => locale.Split('_', '-', '.', '@', ':')[0].ToLowerInvariant();

    private static string WindowsLocale()
    {
        var name = stackalloc char[LongestName];
        return LCIDToLocaleName(GetUserDefaultUILanguage(), name, LongestName, 0) > 0 ? new string(name) : "en";
    }

    private static string MacLocale()
    {
        var name = stackalloc sbyte[LongestName];
        // A Core Foundation function with Copy in its name hands over ownership, hence the
        // CFRelease. The text inside still belongs to the array, so it must be read before that.
        var languages = CFLocaleCopyPreferredLanguages();
        var found =
            CFArrayGetCount(languages) > 0
            && CFStringGetCString(CFArrayGetValueAtIndex(languages, 0), name, LongestName, Utf8) != 0;
        CFRelease(languages);
        return found ? new string(name) : "en";
    }

    [DllImport("kernel32")]
    private static extern ushort GetUserDefaultUILanguage();

    [DllImport("kernel32")]
    private static extern int LCIDToLocaleName(uint locale, char* name, int size, uint flags);

    [DllImport(CoreFoundation)]
    private static extern nint CFLocaleCopyPreferredLanguages();

    [DllImport(CoreFoundation)]
    private static extern nint CFArrayGetCount(nint array);

    [DllImport(CoreFoundation)]
    private static extern nint CFArrayGetValueAtIndex(nint array, nint index);

    [DllImport(CoreFoundation)]
    private static extern byte CFStringGetCString(nint text, sbyte* buffer, nint size, uint encoding);

    [DllImport(CoreFoundation)]
    private static extern void CFRelease(nint reference);
}
