namespace Zorvik.Levels;

/// <summary>
/// Four bearded sailors line up on the quay, and one of them is a woman in disguise. Her beard is the one that
/// matches neither her ginger hair nor her lashes, and it sits a little crooked. The sword cuts any beard it meets:
/// a man left without his only looks surprised, while hers falling off unmasks her.
/// </summary>
sealed class Level368Scene : LevelScene
{
    const float Height = 480, Chin = Stage.Ground + Height * 0.69f;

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
        foreach (var (x, (who, beardLook, name)) in columns.Zip(Crew))
        {
            var woman = name.Contains("woman");
            var sailor = stage.Stand(who.Look(Mood.Calm), x, height: Height).Named(woman ? "sailor woman" : "sailor");
            var face = stage.Group(name + " spot", (x + 2, Chin));
            var beard = face.Picture(beardLook, height: 118).Named(name).Rotated(woman ? -8 : 0).Trigger(0.8f);
            sailor.WhenPressed(() =>
            {
                if (!beard.Node.Get<Collider>().Enabled) return;
                sailor.Wiggle(Sounds.Grumble);
                beard.Node.PunchRotation(10, 1);
            });
            beard.Node.Add(new BeardWatch(() =>
            {
                if (woman)
                {
                    sailor.Sprite = who.Look(Mood.Laughing, Pose.Cheer);
                    Sounds.Giggle.Play();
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
        var edge = sword.Group("edge", (0, 95), (60, 130)).Trigger(1);
        stage.Group("rules", (-120, 200)).Add(new Level368 { swordAudio = Sounds.Swish, sword = edge.Relay() });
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
