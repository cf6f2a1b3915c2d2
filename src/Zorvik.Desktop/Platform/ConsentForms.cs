/*
 * Decides whether the player must be asked for consent, asks on a sheet, and keeps the answer in
 * the preferences. Update works out the Status that the other members go by, so it has to run
 * before them and again after Reset. Both forms share Ask, whose buttons store the answer.
 */
namespace Zorvik.Desktop.Platform;

/// <summary>Asks for consent on a sheet when the settings require it, and remembers the answer.</summary>
sealed class ConsentForms(ConsentSettings settings) : IConsent
{
    const string AnswerKey = "desktop.consent";

    public ConsentStatus Status { get; private set; }

    /// <summary>A refusal is an answer too: the game's own cards use nothing of the player's.</summary>
    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool IsFormAvailable => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    public void Update(string testDeviceId, Action<string?> done)
    {
        // The test device counts only if its id isn't empty, so two empty ids don't make consent
        // required.
        var required = settings.Required || testDeviceId != "" && testDeviceId == settings.DeviceId;
        // Only the key's presence matters here: a stored refusal also gives Obtained.
        Status = !required ? ConsentStatus.NotRequired
            : Prefs.HasKey(AnswerKey) ? ConsentStatus.Obtained
            : ConsentStatus.Required;
        done(null);
    }

    public void LoadForm(Action<string?> loaded) => loaded(IsFormAvailable ? null : "No consent is asked for here.");

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        // With nothing to ask, the callback runs at once; otherwise it waits for one of the two
        // buttons.
        if (Status != ConsentStatus.Required) dismissed(null);
        else Ask("consent form", "consent_form_title", Strings.cur["consent_form_text"], () => dismissed(null));
    }

    public void ShowPrivacyOptionsForm()
    {
        var text = Strings.cur[PlayerPrefsExtended.GetBool(AnswerKey) ? "consent_options_given" : "consent_options_refused"];
        var sheet = Ask("privacy options", "consent_options_title", text, answered: null);
        // Going back closes this sheet and keeps the earlier answer. The required form sets no
        // such way out.
        sheet.Back = sheet.Close;
    }

    public void Reset()
    {
        Prefs.DeleteKey(AnswerKey);
        // Neither ads nor a form are available in this state, until Update runs again.
        Status = ConsentStatus.Unknown;
    }

    Sheet Ask(string name, string titleKey, string text, Action? answered)
    {
        var sheet = Sheet.Open(name, Stock.Shield, Strings.cur[titleKey], height: 1100);
        sheet.Body(text, room: 410);
        sheet.Choice("agree", Strings.cur["consent_agree"], Palette.Leaf, () => Answer(true), row: 1);
        sheet.Choice("refuse", Strings.cur["consent_refuse"], null, () => Answer(false));
        return sheet;

        // The answer is saved and the Status set before the callback runs, so the caller already
        // finds CanRequestAds true.
        void Answer(bool agreed)
        {
            PlayerPrefsExtended.SetBool(AnswerKey, agreed);
            Prefs.Save();
            Status = ConsentStatus.Obtained;
            sheet.Close();
            answered?.Invoke();
        }
    }
}
