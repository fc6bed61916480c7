/*
 * Edits a single line of text, which a Label stores and draws. OnFrame drops the focus on a press
 * outside, and while focused reads typed characters and keys; typed edits go through Replace,
 * which rewrites the label's text and moves the caret. The caret is a UTF-16 index into Text, and
 * Draw finds its place by measuring the text before it.
 */
using System.Globalization;
using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Engine.Ui;

/// <summary>One line of typed text. From a press on it until a press elsewhere, it has the keys to itself.</summary>
public sealed class TextField : Widget
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 4;

    private int caret;
    private int focusFrame;
    private double lastEdit;
    /// <summary>
    /// The last caret offset with what it was measured for, so that text is shaped again only when
    /// the label's sprite or the caret changes.
    /// </summary>
    private (TextSprite? Typeset, int Caret, float Offset) measured;

    public TextField(string name = "")
        : base(name) => BlocksPointer = true;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>Shows the text, and fills the field's box.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Widget? Placeholder { get; init; }

    public int MaxLength { get; set; } = int.MaxValue;

    public string Text
    {
        get => Label.Text;
        // The caret goes to the end, as its old index may lie beyond the new text. MaxLength is
        // not applied here, only to typing.
        set => (Label.Text, caret) = (value, value.Length);
    }

    public bool IsFocused
    {
        get;
        set
        {
            // Without this return, disabling a field that has no focus would release keys captured
            // by another one.
            if (field == value)
                return;
            Controls.KeysCaptured = field = value;
            focusFrame = Time.FrameCount;
        }
    }

    public override bool IsPressable => true;

    protected override void OnFrame()
    {
        // The press that opened the field's panel, and so gave it the keys, must not take them away again.
        for (var i = 0; i < Controls.Pointers.Count && Time.FrameCount != focusFrame; i++)
        {
            if (Controls.Pointers[i] is { Phase: PointerPhase.Down } press && !Contains(press.Position))
                IsFocused = false;
        }
        if (IsFocused)
            ReadKeys();
    }

    protected override void OnDisable() => IsFocused = false;

    protected internal override void LayOut() => Placeholder?.Opacity = Text.Length == 0 ? 1 : 0;

    protected internal override void OnPress(PointerEvent pointer)
    {
        IsFocused = true;
        MoveCaret(Text.Length);
    }

    protected internal override void Draw(DrawList list)
    {
        // The caret shows for the first half of each second since it was last placed: at 0.3 s it
        // is drawn, at 0.7 s not.
        if (!IsFocused || (Time.Now - lastEdit) % BlinkSeconds > BlinkSeconds / 2)
            return;
        var typeset = Label.Typeset;
        // The width is for a font size of 1, so 2.5 at a size of 40 puts the caret 100 units in.
        if (measured.Typeset != typeset || measured.Caret != caret)
            measured = (typeset, caret, new ShapedText(Text[..caret], Label.Font).Width * typeset.FontSize);
        var place = Label.TextRect.At(Anchor.Left) + new Vector2(measured.Offset, 0);
        list.Picture(
            Image.Solid,
            Rect.Around(place, new Vector2(CaretWidth, typeset.FontSize)),
            Label.Color,
            Rect.Unit
        );
    }

    private void ReadKeys()
    {
        foreach (var rune in Controls.Text.EnumerateRunes())
        {
            // Counts UTF-16 units: with 9 of 10 used, an emoji that takes two is skipped, but a
            // plain letter after it still fits.
            if (!System.Text.Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Replace(caret, caret, rune.ToString());
        }
        // At the start of the text Before gives 0, so the range is empty and nothing is removed.
        if (Controls.WentDownForText(Key.Backspace))
            Replace(Before(), caret, "");
        if (Controls.WentDownForText(Key.Delete))
            Replace(caret, After(), "");
        if (Controls.WentDownForText(Key.Left))
            MoveCaret(Before());
        if (Controls.WentDownForText(Key.Right))
            MoveCaret(After());
        if (Controls.WentDownForText(Key.Home))
            MoveCaret(0);
        if (Controls.WentDownForText(Key.End))
            MoveCaret(Text.Length);
        if (Controls.WentDownForText(Key.Escape))
            IsFocused = false;
        if (Controls.WentDownForText(Key.Enter))
            Submitted?.Invoke();
    }

    // The caret steps over whole letters, so that no edit splits a surrogate pair or strands a mark.
    private int Before() => StringInfo.ParseCombiningCharacters(Text[..caret]).LastOrDefault();

    /// <summary>
    /// At the end of the text the next length is 0, so the caret stays and Delete removes nothing.
    /// </summary>
    private int After() => caret + StringInfo.GetNextTextElementLength(Text, caret);

    private void Replace(int from, int to, string typed)
    {
        Label.Text = Text[..from] + typed + Text[to..];
        MoveCaret(from + typed.Length);
    }

    private void MoveCaret(int place) => (caret, lastEdit) = (place, Time.Now);
}
