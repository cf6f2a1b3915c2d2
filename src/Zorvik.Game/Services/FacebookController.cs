namespace OrvelStudio.OrvelLibs.General;

/// <summary>Starts the social network's client and tells it that the game is in use.</summary>
public sealed class FacebookController : SingletonBehaviour<FacebookController>
{
    static FacebookController() => Resetting += () => OnFacebookInitialized = null;

    /// <summary>Raised when the start-up has ended, whether or not the client started.</summary>
    public static event Action? OnFacebookInitialized;

    static ISocial Social => Outside.Current.Social;

    protected override void Start() => InitializeFacebookSdk();

    static void InitializeFacebookSdk()
    {
        if (Social.IsInitialized) InitCallback();
        else Social.Init(InitCallback);
    }

    static void InitCallback()
    {
        if (Social.IsInitialized) Social.ActivateApp();
        OnFacebookInitialized?.Invoke();
    }
}

public sealed class ServicesInitializer
{
    const string ENVIRONMENT = "production";

    /// <summary>Starts the online services; false if they fail or have been started before.</summary>
    public async Task<bool> InitAsync()
    {
        var services = Outside.Current.OnlineServices;
        if (services.IsInitialized) return false;
        try
        {
            await services.Initialize(ENVIRONMENT);
            return true;
        }
        catch (Exception) { return false; }
    }
}
