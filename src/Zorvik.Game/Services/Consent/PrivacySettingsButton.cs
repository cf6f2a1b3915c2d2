using System.Text.Json;

namespace OrvelStudio.OrvelLibs.GDPR;

/// <summary>Put on a labelled button, it shows that button only to players who have a privacy choice to make.</summary>
public sealed class PrivacySettingsButton : Component
{
    public bool autoLocalization = true;

    protected override void Awake()
    {
        this.Hide();
        Node.Get<Button>().OnClick(OnClick);
        OrvelGdprManager.Instance.SubscribeOnInitialize(ShowIfDue);
        if (!autoLocalization) return;
        var label = Node.All<Label>().First();
        (label.Text, label.Font) = (ConsentTexts.Current.Settings, ConsentTexts.Font);
    }

    static void OnClick()
    {
        var type = OrvelGdprManager.GetGdprType();
        if (type == OrvelGdprType.Default) OrvelGdprManager.ShowPrivacyOptionsForm();
        else if (type == OrvelGdprType.Custom) OrvelGdprManager.OpenCustomGdpr();
    }

    async void ShowIfDue()
    {
        try
        {
            if (await OrvelGdprManager.GetGdprTypeAsync() != OrvelGdprType.None && IsAlive) this.Show();
        }
        catch (JsonException)
        {
            // The region is still unknown, so the button stays hidden.
        }
    }
}

/// <summary>For trying the consent forms by hand: forgets the answer, and shows and hides a settings tab.</summary>
public sealed class OrvelGdprTester : Component
{
    public required Button resetConsentButton, openSettingsButton, closeSettingsButton;
    public required Node settingsTab;

    protected override void Awake()
    {
        resetConsentButton.OnClick(Outside.Current.Consent.Reset);
        openSettingsButton.OnClick(settingsTab.Show);
        closeSettingsButton.OnClick(settingsTab.Hide);
    }
}
