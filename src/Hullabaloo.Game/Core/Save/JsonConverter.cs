namespace Hullabaloo.Game.Core.Save;

/// <summary>Reads the save file at start-up and writes it whole after every change. Despite the name, it is MessagePack.</summary>
public sealed class JsonConverter : Component
{
    public const string FileName = "save1.dat";

    public required Device device;
    public required DatabaseHolder databaseHolder;

    /// <summary>Where the player is told that their progress is not being kept.</summary>
    public required CoopMessPopup messagePopup;

    /// <summary>
    /// A file that could be neither read nor moved aside may still hold the player's progress, and a folder that cannot
    /// be written takes nothing.
    /// </summary>
    private bool isFileUntouchable;

    /// <summary>The player has been told of the trouble, and no save has worked since.</summary>
    private bool isWarned;

    /// <summary>The last save failed: what is in memory is newer than the file.</summary>
    private bool isBehind;

    /// <summary>The game is closing, and there is no one left to tell.</summary>
    private bool isClosing;

    public string path => Storage.PathOf(FileName);

    private IStorage Storage => device.Storage;

    /// <summary>A write that fails is logged and the game goes on: the next one writes everything.</summary>
    public void OnWriteJsonDatabase()
    {
        if (isFileUntouchable)
            return;
        Log.Info(path);
        try
        {
            Storage.Replace(FileName, SaveFormat.Encode(databaseHolder.database));
            isWarned = isBehind = false;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            isBehind = true;
            Log.Error($"The game could not be saved: {exception.Message}");
            WarnOf(exception);
        }
    }

    public async Task OnReadJsonDatabase()
    {
        device.Preferences.StoreFailed += WarnOf;
        // Whatever save the folder holds is played, and the player learns at once that none of it will be kept.
        if (Storage.Refusal is { } refusal)
            StopSaving(
                $"{path} is only read, and this run will not be saved, as its folder cannot be written: {refusal}",
                TextContent.save_folder_read_only
            );
        var bytes = ReadFile();
        string? setAside = null;
        if (bytes is { Length: > 0 } && Decode(bytes, out setAside) is { } saved)
            Adopt(saved);
        else
        {
            // Told first: it is the news, and any trouble in saving the new game comes after it.
            if (setAside is not null)
                Tell(StageManager.Instance.language.GetText(TextContent.save_set_aside).Replace("{0}", setAside));
            CreateNewData();
        }

        if (bytes is not [])
            await NextFrame();
    }

    /// <summary>Files from before there were custom matches have no map record.</summary>
    public void CheckDatabase()
    {
        if (databaseHolder.database.map is not null)
            return;
        databaseHolder.database.map = new MapDatabase();
        Log.Info("MapDatabase is null, creating a new one.");
    }

    public void CreateNewData()
    {
        databaseHolder.UnlockSkin(RarityType.Common, 0);
        databaseHolder._UnlockProduct(0, DataType.Emotion);
        databaseHolder._UnlockProduct(0, DataType.Pose);
        databaseHolder.database.playerInfo.playerName = NewName();
        OnWriteJsonDatabase();
    }

    public void OnDeleteJsonDatabase()
    {
        device.Preferences.DeleteAll();
        if (!Storage.Exists(FileName))
            return;
        Storage.Delete(FileName);
        Log.Info("Delete file: " + path);
    }

    private static string NewName() => "Player#" + Rng.Range(1111, 9999);

    private byte[]? ReadFile()
    {
        try
        {
            return Storage.Exists(FileName) ? Storage.Read(FileName) : null;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            // The file may be perfectly good, and readable again at the next start.
            LeaveAlone(exception);
            return null;
        }
    }

    /// <param name="setAside">The name that an undecodable file was given, when it could be moved.</param>
    private DataBase? Decode(byte[] bytes, out string? setAside)
    {
        setAside = null;
        try
        {
            return SaveFormat.Decode(bytes);
        }
        catch (Exception exception)
        {
            Log.Error($"The save is unreadable: {exception.GetBaseException().Message}");
            setAside = isFileUntouchable ? null : MoveAside();
            return null;
        }
    }

    private void Adopt(DataBase saved)
    {
        var starting = databaseHolder.database;
        databaseHolder.database = saved;
        CheckDatabase();
        SaveRepair.Apply(
            saved,
            starting,
            StageManager.Instance.addressableManager.assestOnline,
            databaseHolder.levelRewardInfo.levelInfo
        );
        saved.playerInfo.playerName ??= NewName();
    }

    private string? MoveAside()
    {
        try
        {
            var name = FileName + ".unreadable";
            for (var number = 2; Storage.Exists(name); number++)
                name = $"{FileName}.unreadable{number}";
            Storage.Move(FileName, name);
            Log.Info($"The unreadable save is kept as {Storage.PathOf(name)}");
            return name;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            LeaveAlone(exception);
            return null;
        }
    }

    private void LeaveAlone(Exception cause) =>
        StopSaving(
            $"{path} is left as it is, and this run will not be saved: {cause.Message}",
            TextContent.save_unreadable
        );

    /// <summary>Nothing is written from now on, and the player is told so.</summary>
    private void StopSaving(string why, TextContent told)
    {
        isFileUntouchable = true;
        Log.Error(why);
        Warn(told);
    }

    private void WarnOf(Exception failure) =>
        Warn(
            Storages.KindOf(failure) switch
            {
                DiskFailure.Full => TextContent.save_disk_full,
                DiskFailure.NoRight => TextContent.save_no_right,
                _ => TextContent.save_failed,
            }
        );

    /// <summary>Tells the player once, and again only once a save has worked in between.</summary>
    private void Warn(TextContent why)
    {
        if (isWarned || isClosing)
            return;
        isWarned = true;
        Tell(StageManager.Instance.language.GetText(why));
    }

    /// <summary>Adds to what the popup says while it is still open, so that one notice never hides another.</summary>
    private void Tell(string text)
    {
        var shown = messagePopup.Node.ActiveSelf ? messagePopup.mess.Text : "";
        if (!shown.Contains(text, StringComparison.Ordinal))
            messagePopup.OnOpen(shown.Length > 0 ? $"{shown}\n\n{text}" : text);
    }

    /// <summary>The root goes only as the game closes: a change that the disk refused gets one more try.</summary>
    protected override void OnDestroy()
    {
        isClosing = true;
        device.Preferences.StoreFailed -= WarnOf;
        if (isBehind)
            OnWriteJsonDatabase();
        device.Preferences.StoreIfBehind();
    }
}
