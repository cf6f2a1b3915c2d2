namespace Zorvik.Levels;

/// <summary>Each closed thing opens when something touches it; of the three open ones only the second is right.</summary>
sealed class Level142 : Component
{
    public required TriggerEmitter duduk1, duduk2, duduk3;
    public required ButtonExtended duduk1Open, duduk2Open, duduk3Open;

    protected override void Start()
    {
        duduk1.OnTriggerEnter2d.AddListener(_ => duduk1.ReplaceWith(duduk1Open));
        duduk2.OnTriggerEnter2d.AddListener(_ => duduk2.ReplaceWith(duduk2Open));
        duduk3.OnTriggerEnter2d.AddListener(_ => duduk3.ReplaceWith(duduk3Open));
        duduk1Open.onPress.AddListener(() => Effects.Failure(this, at: duduk1Open));
        duduk3Open.onPress.AddListener(() => Effects.Failure(this, at: duduk3Open));
        duduk2Open.onPress.AddListener(() =>
        {
            duduk2Open.Enabled = false;
            Effects.Success(this, at: duduk2Open).WinOnDestroyed();
        });
    }
}
