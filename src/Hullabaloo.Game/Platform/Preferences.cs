using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hullabaloo.Game.Platform;

/// <summary>A few numbers by name that belong to the installation, not to the player's progress.</summary>
public sealed partial class Preferences(IStorage storage)
{
    public const string FileName = "preferences.json";

    private Dictionary<string, int> Values => field ??= Load();

    /// <summary>The last store failed: what is in memory is newer than the file.</summary>
    private bool isBehind;

    /// <summary>Told when the values could not be written; they stay in memory, and the next change tries again.</summary>
    public event Action<Exception>? StoreFailed;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key) => Values.GetValueOrDefault(key);

    public void SetInt(string key, int value)
    {
        Values[key] = value;
        Store();
    }

    public void DeleteAll()
    {
        Values.Clear();
        Store();
    }

    /// <summary>Tries once more to write what the last store could not.</summary>
    public void StoreIfBehind()
    {
        if (isBehind)
            Store();
    }

    private Dictionary<string, int> Load()
    {
        try
        {
            if (storage.Exists(FileName))
                return JsonSerializer.Deserialize(storage.Read(FileName), Json.Default.DictionaryStringInt32) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            Log.Error($"The preferences could not be read: {exception.Message}");
        }
        return [];
    }

    /// <summary>In a folder that cannot be written the values live only as long as the run.</summary>
    private void Store()
    {
        if (storage.Refusal is not null)
            return;
        try
        {
            storage.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(Values, Json.Default.DictionaryStringInt32));
            isBehind = false;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            isBehind = true;
            Log.Error($"The preferences could not be written: {exception.Message}");
            StoreFailed?.Invoke(exception);
        }
    }

    [JsonSerializable(typeof(Dictionary<string, int>))]
    private sealed partial class Json : JsonSerializerContext;
}
