namespace Zorvik.Levels;

/// <summary>Its first child fades while it is held, and comes back if it is let go within two seconds.</summary>
sealed class Level37_1 : Component, IPointerHandler
{
    /// <summary>For the scene to show what was inside.</summary>
    public readonly Signal Gone = new();

    AudioSource AS = null!;
    Image t = null!;
    Tween? tw;

    public void OnPointerDown(Touch touch)
    {
        if (!AS.IsPlaying) AS.Play();
        tw?.Kill();
        tw = t.ColorTo(Color.White.WithAlpha(0), 2).OnComplete(() =>
        {
            Effects.Success(Node.Parent).WinOnDestroyed();
            Node.Hide();
            Gone.Invoke();
        });
    }

    public void OnPointerUp(Touch? touch)
    {
        AS.Stop();
        t.Color = Color.White;
        tw?.Kill();
    }

    protected override void Start() => (AS, t) = (this.Get<AudioSource>(), this.Part("ice").Get<Image>());
}
