using System.Security.Cryptography;
using System.Text;

namespace Hullabaloo.Game.Services;

/// <summary>Has the privacy form shown when the consent service wants an answer. Nothing waits for the outcome.</summary>
public static class ConsentManager
{
    public static IConsentForm? _consentForm;

    private static IConsentService Service => StageManager.Instance.device.Consent;

    public static void SetupConsentRequest() => Service.UpdateInformation(OnConsentInfoUpdated);

    public static void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
            return;
        Service.LoadAndShowFormIfRequired(formError =>
        {
            if (formError is not null)
                Log.Error("Consent Form Load Error: " + formError);
        });
    }

    /// <summary>The other way to the form, which keeps one loaded for showing again.</summary>
    public static void LoadConsentForm() => Service.LoadForm(OnLoadConsentForm);

    public static void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (error is not null)
        {
            Log.Info(error);
            return;
        }
        _consentForm = form;
        if (Service.IsRequired)
            form?.Show(OnShowForm);
    }

    public static void OnShowForm(string? error)
    {
        if (error is null)
            LoadConsentForm();
        else
            Log.Info(error);
    }

    public static string GetHash(string input) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));
}
