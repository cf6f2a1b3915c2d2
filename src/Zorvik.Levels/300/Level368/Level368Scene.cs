namespace Zorvik.Levels;

/// <summary>
/// Four bearded sailors line up on the quay, and one of them is a woman in disguise. Her beard is the one that
/// matches neither her ginger hair nor her lashes, and it sits a little crooked. The sword cuts any beard it meets:
/// a man left without his only looks surprised, while hers falling off unmasks her.
/// </summary>
sealed class Level368Scene : LevelScene
{
    const float Height = 480, Chin = Stage.Ground + Height * 0.69f, BeardHeight = 118;

    static readonly (Person Who, Sprite Beard, string Name)[] Crew =
    [
        (Cast.Man with { Hair = Hair.Short, HairColor = HairColors.Black, Clothes = Clothes.Uniform, Top = Palette.Sky }, Drawn.Level368.BeardBlack, "beard 0"),
        (Cast.Grandpa with { Whiskers = Whiskers.None, Clothes = Clothes.Jumper, Top = Palette.Coral }, Drawn.Level368.BeardGrey, "beard 1"),
        (Cast.Woman with { Hair = Hair.Bob, Hat = Hat.Cap, HatColor = Palette.Sky, Clothes = Clothes.Uniform, Top = Palette.Sky }, Drawn.Level368.BeardBrown, "woman's beard"),
        (Cast.Man with { Hair = Hair.Spiky, HairColor = HairColors.Brown, Skin = Skins.Brown, Clothes = Clothes.Jumper, Top = Palette.Leaf }, Drawn.Level368.BeardBrown, "beard 3"),
    ];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Sea);
        float[] columns = [-390, -165, 60, 285];
        DraggableItem? swordDrag = null;
        Node? swordNode = null;
        var swordHome = new Vec(440, Stage.Ground + 10);
        foreach (var (x, (who, beardLook, name)) in columns.Zip(Crew))
        {
            var woman = name.Contains("woman");
            var sailor = stage.Stand(who.Look(Mood.Calm), x, height: Height).Named(woman ? "sailor woman" : "sailor");
            var face = stage.Group(name + " spot", (x + 2, Chin));
            var beard = face.Picture(beardLook, height: BeardHeight).Named(name).Rotated(woman ? -8 : 0).Trigger(0.8f);
            sailor.WhenPressed(() =>
            {
                if (!beard.Node.Get<Collider>().Enabled) return;
                sailor.Wiggle(Sounds.Grumble);
                beard.Node.PunchRotation(10, 1);
            });
            // Pulled by hand, a beard is glued on fast: it stretches, the sailor yelps, and it springs back.
            var calm = sailor.Sprite;
            beard.Node.Add(new Tug(
                pulled =>
                {
                    var stretch = 1 + Math.Clamp(pulled / 300, 0.25f, 0.5f);
                    beard.Node.Scale = (1, stretch);
                    beard.Node.Y = BeardHeight / 2 * (1 - stretch);
                },
                () =>
                {
                    if (!beard.Node.Get<Collider>().Enabled) return false;
                    Tweens.Kill(beard.Node);
                    sailor.Sprite = who.Look(Mood.Surprised, Pose.Shrug);
                    sailor.Node.PunchScale(0.05f, 0.6f);
                    Sounds.Scream.Play();
                    return true;
                },
                () =>
                {
                    // Held stretched a moment, as a tap pulls it too, then it snaps back and quivers.
                    var stretch = Math.Max(beard.Node.Scale.Y, 1.4f);
                    beard.Node.Scale = (1, stretch);
                    beard.Node.Y = BeardHeight / 2 * (1 - stretch);
                    beard.ScaleTo(Vec.One, 0.6f).Delay(0.55f).Ease(Ease.OutElastic);
                    beard.MoveY(0, 0.6f).Delay(0.55f).Ease(Ease.OutElastic);
                    Sounds.Boing.Play(0.55f);
                    sailor.After(1.2f, () => sailor.Sprite = beard.Node.Get<Collider>().Enabled ? calm : sailor.Sprite);
                }));
            beard.Node.Add(new BeardWatch(() =>
            {
                if (woman)
                {
                    sailor.Sprite = who.Look(Mood.Laughing, Pose.Cheer);
                    Sounds.Giggle.Play();
                    // The sword is put down at once, clear of her face, and carried low back to its place.
                    swordDrag!.OnPointerUp(null);
                    Tweens.Kill(swordNode!);
                    swordNode!.FollowPath([(swordNode!.X, swordHome.Y), swordHome], 0.5f);
                    return;
                }
                sailor.Sprite = who.Look(Mood.Surprised, Pose.Shrug);
                sailor.Node.PunchScale(0.05f, 1);
                Sounds.Nope.Play(0.3f);
                sailor.After(1.4f, () => sailor.Sprite = who.Look(Mood.Angry, Pose.HandsOnHips));
            }));
        }

        stage.Picture(Stock.Sailboat, (-250, -10), height: 240).Named("boat").Decoy(Sounds.Horn);

        // Only the top of the blade cuts, so that the sword can be carried low past the beards.
        var sword = stage.Stand(Drawn.Level368.Sword, 440, Stage.Ground + 10, height: 330).Named("sword")
            .Rotated(-8).Draggable().Homing(0.8f);
        (swordDrag, swordNode, swordHome) = (sword.Node.Get<DraggableItem>(), sword.Node, sword.Node.Position);
        var edge = sword.Group("edge", (0, 95), (60, 130)).Trigger(1);
        stage.Group("rules", (-120, 200)).Add(new Level368 { swordAudio = Sounds.Swish, sword = edge.Relay() });
    }

    /// <summary>
    /// A press on a beard that may be tugged, how far the finger has pulled while it stays down, and the letting go.
    /// </summary>
    sealed class Tug(Action<float> pulling, Func<bool> pressed, Action letGo) : Component, IPointerHandler
    {
        Touch? finger;

        void IPointerHandler.OnPointerDown(Touch touch)
        {
            if (pressed()) finger = touch;
        }

        void IPointerHandler.OnPointerUp(Touch touch)
        {
            if (finger is null) return;
            finger = null;
            letGo();
        }

        protected override void Update()
        {
            if (finger is { } down) pulling((down.Position - down.PressPosition).Length);
        }
    }

    /// <summary>Tells the picture once, when its beard's collider has been switched off by a cut.</summary>
    sealed class BeardWatch(Action cut) : Component
    {
        bool told;

        protected override void LateUpdate()
        {
            if (told || Node.Get<Collider>().Enabled) return;
            told = true;
            cut();
        }
    }
}
