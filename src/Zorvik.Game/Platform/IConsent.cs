namespace Zorvik.Game.Platform;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>Asks for consent where the law wants it. Callbacks get an error's text or null, on any thread.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }
    bool IsFormAvailable { get; }

    /// <param name="testDeviceId">The device that is asked for consent wherever it is.</param>
    void Update(string testDeviceId, Action<string?> done);

    void LoadForm(Action<string?> loaded);
    void ShowFormIfRequired(Action<string?> dismissed);
    void ShowPrivacyOptionsForm();
    void Reset();
}
