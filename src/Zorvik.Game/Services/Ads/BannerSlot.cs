namespace OrvelStudio.OrvelLibs.AdsManager.Core;

/// <summary>A network's banner: made on demand, loaded until that succeeds, shown, hidden and destroyed.</summary>
public sealed class BannerSlot
{
    readonly Backoff backoff;
    readonly bool replacesFailedView;
    Func<Action<AdEvent>, IBanner>? create;
    IBanner? view;
    bool isLoaded;

    internal BannerSlot(Component owner, float longestWait, bool replacesFailedView) =>
        (backoff, this.replacesFailedView) = (new(owner, longestWait), replacesFailedView);

    public event Action? Loaded, LoadFailed, Shown, Clicked;

    public bool IsVisible { get; private set; }

    /// <summary>False if there is nothing to show yet. A banner that was destroyed is made again.</summary>
    public bool TryShow()
    {
        if (view is null) Request();
        else if (isLoaded)
        {
            IsVisible = true;
            view.Show();
            Shown?.Invoke();
            return true;
        }
        return false;
    }

    public void Hide()
    {
        IsVisible = false;
        view?.Hide();
    }

    public void Destroy()
    {
        backoff.Reset();
        DropView();
    }

    /// <summary>Until this is called there are no banners.</summary>
    internal void Open(Func<Action<AdEvent>, IBanner> createView)
    {
        create = createView;
        Request();
    }

    void Request()
    {
        IBanner? made = null;
        // News of a view that has gone may still be on its way from another thread.
        view = made = create?.Invoke(news => { if (view == made) Hear(news); });
        view?.Load();
    }

    void Hear(AdEvent news)
    {
        switch (news)
        {
            case AdEvent.Loaded:
                isLoaded = true;
                backoff.Reset();
                Loaded?.Invoke();
                break;
            case AdEvent.LoadFailed:
                isLoaded = false;
                backoff.Retry(replacesFailedView ? Replace : view!.Load);
                LoadFailed?.Invoke();
                break;
            case AdEvent.Clicked:
                Clicked?.Invoke();
                break;
        }
    }

    void Replace()
    {
        DropView();
        Request();
    }

    void DropView()
    {
        view?.Destroy();
        (view, isLoaded, IsVisible) = (null, false, false);
    }
}
