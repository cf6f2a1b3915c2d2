namespace Zorvik.Levels;

/// <summary>The dark lifts once something reaches the lamp.</summary>
sealed class Level57 : FirstContact
{
    public required AudioClip ses;
    public required Label[] texts;
    public required Node cat;
    public required Image black;

    /// <summary>Eyes in the dark are a wrong guess.</summary>
    public static void Mistaken(IHasNode stage, IHasNode eyes) => Effects.Failure(stage, at: eyes);

    protected override void OnFirstContact(Collider other)
    {
        ses.Play();
        black.ColorTo(Color.Clear, 3).Ease(Ease.Linear).OnComplete(() =>
        {
            foreach (var text in texts) text.Color = Palette.Ink;
            black.Hide();
            this.Get<Image>().Enabled = false;
            this.WinAfter(0.3f, under: cat.Parent, at: cat);
        });
    }
}
