/*
 * Checks the typed name and, if it is long enough, puts it in the database, refreshes the profile
 * card, writes the save and closes. The confirm button and submitting the field take the same
 * path. A name that is too short changes nothing and leaves the panel open with a warning.
 */
namespace Hullabaloo.Game.Shell;

/// <summary>Renames the player.</summary>
public sealed class NamePanel : Component
{
    /// <summary>In UTF-16 units, as the field counts them.</summary>
    public const int LongestName = 24;

    private const int ShortestName = 3;

    public required TextField inputField;
    public required Button confirmBtn;
    public required Button closeBtn;
    public required LanguageAssets warningText;

    public void OnConfirmClick()
    {
        if (CheckError())
            return;
        // The name has to be in the database before the write below, which takes no name of its
        // own.
        StageManager.Instance.databaseHolder.database.playerInfo.playerName = inputField.Text;
        StageUIManager.Instance.playerUIInfo.Init(inputField.Text);
        StageManager.Instance.jsonConverter.OnWriteJsonDatabase();
        Node.CloseWithClick();
    }

    /// <summary>Warns of a name that will not do, and says whether it did.</summary>
    public bool CheckError()
    {
        // Spaces count too. An empty field gets the first warning, a length of 1 or 2 the second,
        // and 3 passes.
        var length = inputField.Text.Length;
        if (length >= ShortestName)
            return false;
        ShowWarning(length == 0 ? TextContent.rename_warning_1 : TextContent.rename_warning_2);
        return true;
    }

    public void ShowWarning(TextContent textContent)
    {
        Node.Nudge();
        warningText.Node.SetActive(true);
        warningText.SetText(textContent);
    }

    public void OnClose() => Node.CloseWithClick();

    protected override void OnCreate()
    {
        confirmBtn.Clicked += OnConfirmClick;
        inputField.Submitted += OnConfirmClick;
        closeBtn.Clicked += OnClose;
    }

    /// <summary>
    /// Hides the warning of an earlier attempt, which would otherwise still be there when the panel
    /// opens again.
    /// </summary>
    protected override void OnEnable()
    {
        warningText.Node.SetActive(false);
        inputField.IsFocused = true;
        Node.Jolt();
    }
}
