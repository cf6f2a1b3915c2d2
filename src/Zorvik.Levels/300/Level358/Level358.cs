namespace Zorvik.Levels;

/// <summary>
/// The first shake decides: with the bottle's lid held down the drink mixes and the level is won; with it loose the
/// drink splashes out and the level starts again.
/// </summary>
sealed class Level358 : LevelBase
{
    public required AudioClip shakeAudio, splashAudio;
    public required Node bottle, bottlePurple;
    public required Node[] splash;
    public required ButtonExtended btn;

    protected override void Start() => this.Get<ShakeDetector>().onShake.AddListenerOnce(Shaken);

    void Shaken()
    {
        if (btn.isPressing)
        {
            shakeAudio.Play();
            bottle.ReplaceWith(bottlePurple);
            Win(null, 1.5f);
            return;
        }
        splashAudio.Play();
        bottle.Hide();
        foreach (var drop in splash) drop.Show();
        Res(1);
    }
}
