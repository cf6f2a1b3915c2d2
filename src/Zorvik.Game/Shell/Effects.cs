namespace Zorvik.Game.Shell;

/// <summary>The tick and the cross. They take no presses.</summary>
public static class Effects
{
    public const string SuccessName = "success effect", FailureName = "failure effect";
    const float Diameter = 220;

    /// <summary>The tick, as a child of <paramref name="under"/>: in its middle, or in that of <paramref name="at"/>.</summary>
    public static AutoDestroySelf Success(IHasNode under, IHasNode? at = null) =>
        Place(GameManager.instance.correctPrefab(under.Node), at);

    public static AutoDestroySelf Failure(IHasNode under, IHasNode? at = null) =>
        Place(GameManager.instance.wrongPrefab(under.Node), at);

    internal static AutoDestroySelf Tick(Node parent)
    {
        var effect = parent.Group(SuccessName);
        effect.Group("sparks").Add(new Particles(Sprite.Oval, Sprite.Box(4))
        {
            Burst = 26, Life = 0.8f, Size = 30, Speed = 520, Spin = 300, Gravity = (0, -500),
            Colors = [Palette.Sun, Palette.Coral, Palette.Sky, Palette.Grape, Palette.Leaf],
        });
        var badge = Badge(effect, Palette.Leaf, Drawn.Ui.Tick);
        badge.ScaleTo(0, 0.35f).From().Ease(Ease.OutBack);
        // It steps aside and shrinks, so that what it marks can be seen: towards the middle of the screen, so as to
        // cover neither the question above nor the buttons below.
        badge.ScaleTo(0.65f, 0.3f).Delay(0.45f).OnStart(() =>
        {
            var way = Scenes.WorldToScreen(effect.WorldPosition).Y > ScreenRect.Centre.Y ? -1 : 1;
            badge.MoveTo((Diameter * 0.4f, way * Diameter * 0.7f), 0.3f);
        });
        AudioManager.instance.PlaySound(AudioManager.SoundType.correctAnswer);
        return effect.Add(new AutoDestroySelf { afterSeconds = 1.5f });
    }

    internal static AutoDestroySelf Cross(Node parent)
    {
        var effect = parent.Group(FailureName);
        var badge = Badge(effect, Palette.Coral, Drawn.Ui.Cross);
        badge.ScaleTo(0, 0.2f).From().Ease(Ease.OutBack);
        badge.PunchRotation(14, 0.45f);
        AudioManager.instance.PlaySound(AudioManager.SoundType.wrongAnswer);
        return effect.Add(new AutoDestroySelf { fetchTimeFromConstants = true });
    }

    static Image Badge(Node effect, Color color, Sprite sign)
    {
        var badge = effect.Oval(Color.White, Vec.Zero, Vec.One * Diameter);
        badge.Oval(color, Vec.Zero, Vec.One * (Diameter - 28));
        badge.Picture(sign, height: Diameter * 0.56f);
        return badge;
    }

    /// <summary>
    /// However its parent is turned or scaled, an effect is upright, full-sized and inside the level's picture, or on
    /// the screen outside a level, with room to step aside.
    /// </summary>
    static AutoDestroySelf Place(AutoDestroySelf effect, IHasNode? at)
    {
        var (node, parent) = (effect.Node, effect.Node.Parent);
        var spot = Scenes.WorldToScreen((at ?? parent).Node.WorldRect.Centre);
        var room = LevelFrame.PictureOnScreen(parent) ?? ScreenRect;
        node.WorldPosition = Scenes.ScreenToWorld(room.Grow(-Diameter * 0.75f).Clamp(spot));
        node.Rotation = -parent.WorldRotation;
        if (parent.WorldScale is { X: not 0, Y: not 0 } scale) node.Scale = Scenes.Canvas.Scale / scale;
        return effect;
    }
}
