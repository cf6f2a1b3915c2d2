namespace Zorvik.Levels;

/// <summary>
/// Santa is pinched taller: only his height follows the fingers, and once he is more than 1.4 times his own height
/// he has turned thin.
/// </summary>
sealed class Level395 : LevelBase
{
    const float TallEnough = 1.4f;

    public required PinchableItem santa;
    public required Node santaThin;

    protected override void Update()
    {
        if (!santa.Enabled) return;
        var body = santa.Node;
        body.Scale = (1, body.Scale.Y);
        if (body.Scale.Y <= TallEnough) return;
        santa.Enabled = false;
        body.ScaleTo(Vec.One, 0.5f).Ease(Ease.Linear).OnComplete(() =>
        {
            body.ReplaceWith(santaThin);
            Win(null, 1.5f);
        });
    }
}
