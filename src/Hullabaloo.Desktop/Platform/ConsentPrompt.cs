/*
 * Asks the player whether events may be kept, and stores the answer in the preferences. The same
 * object serves as both the service and its form, so loading involves no waiting and reports no
 * error. Show opens the popup, and either button leads to Answer, which stores the choice, closes
 * the popup and tells the listeners. AnalyticsFile reads IsRefused before each event and erases
 * its journal on Refused.
 */
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Ui;
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Core.Localization;
using Hullabaloo.Game.Core.Sound;
using Hullabaloo.Game.Platform;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Desktop.Platform;

/// <summary>The desktop's consent service. All that there is to consent to is the <see cref="AnalyticsFile"/>.</summary>
public sealed class ConsentPrompt(Preferences preferences) : IConsentService, IConsentForm
{
    /// <summary>
    /// Holds 1 for yes and 0 for no; a missing key means that the player has not answered.
    /// </summary>
    private const string AnswerKey = "Consent";
    private const float LineWidth = 1040;

    /// <summary>Raised as the player says no.</summary>
    public event Action? Refused;

    public bool IsRequired => !preferences.HasKey(AnswerKey);

    /// <summary>
    /// False until there is an answer, so events are logged before the player has chosen, and a
    /// later no erases them.
    /// </summary>
    public bool IsRefused => !IsRequired && preferences.GetInt(AnswerKey) == 0;

    public void UpdateInformation(Action<string?> done) => done(null);

    public void LoadForm(Action<IConsentForm?, string?> done) => done(this, null);

    /// <summary>
    /// With an answer already stored, the callback runs at once and nothing is shown.
    /// </summary>
    public void LoadAndShowFormIfRequired(Action<string?> dismissed)
    {
        if (IsRequired)
            Show(dismissed);
        else
            dismissed(null);
    }

    /// <summary>
    /// Does not look at the stored answer, so it can be shown again to change it.
    /// </summary>
    public void Show(Action<string?> dismissed)
    {
        var form = Popup(
            TextContent.privacy,
            Column(
                16,
                Line(Icons.Lock, TextContent.privacy_nothing_leaves),
                Line(Icons.Ad, TextContent.privacy_own_ads),
                Line(Icons.Quest, TextContent.privacy_events)
            ),
            Row(
                Button(TextContent.no_thanks, Tone.Plain, out var no, width: 440),
                Button(TextContent.allow, Tone.Confirm, out var allow, width: 440)
            )
        );
        var overlay = Overlay.Open("consent", form);
        no.Clicked += () => Answer(agrees: false);
        allow.Clicked += () => Answer(agrees: true);

        void Answer(bool agrees)
        {
            SoundEffects.Click();
            // Stored before Refused is raised, so its handlers already find IsRefused true.
            preferences.SetInt(AnswerKey, agrees ? 1 : 0);
            overlay.Close();
            if (!agrees)
                Refused?.Invoke();
            dismissed(null);
        }
    }

    private static Image Line(Sprite icon, TextContent text) =>
        Well(LineWidth, 156)
            .With(
                Picture(icon, 104).Docked(Anchor.Left, 28, -2),
                Paragraph(text, LineWidth - 190, 124)
                    .Set(label => label.FontSize = 44)
                    .Aligned(Anchor.Left)
                    .Docked(Anchor.Left, 160, -2)
            );
}
