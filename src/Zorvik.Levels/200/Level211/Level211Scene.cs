namespace Zorvik.Levels;

/// <summary>
/// Four campers on a snowy night, and one fire, lit at grandpa's feet. Its glow shows how far the warmth reaches:
/// only from the ring of stones in the middle does it reach all four at once.
/// </summary>
sealed class Level211Scene : LevelScene
{
    const float Radius = 420, Front = -640, Back = -420, Adult = 520, Child = 360;
    static readonly Vec Ring = (0, -560), FireAt = (-440, -520);

    protected override void Build(Stage stage)
    {
        var backdrop = stage.Backdrop(Drawn.Backdrop.Night);
        stage.Picture(Stock.CrescentMoon, (330, 360), height: 130);
        stage.Stand(Stock.Tent, -10, -330, height: 200).Named("tent").Decoy(Sounds.Wind);
        var snowman = stage.Stand(Stock.Snowman, 440, -310, height: 160).Named("snowman");
        snowman.Decoy(Sounds.Wind);
        stage.Picture(Drawn.Level211.Stones, Ring + (0, -5), width: 300).Named("ring of stones").Decoy(Sounds.Knock);

        // The warmth: the glow follows the fire, behind everyone, and stops at the frame.
        var glow = backdrop.Picture(Drawn.Level211.Glow, FireAt, height: 2 * Radius).Named("glow");

        var campers = new (Person Who, Vec At, float Height)[]
        {
            (Cast.Grandpa with { Hat = Hat.Nightcap, HatColor = Palette.Coral }, (-340, Front), Adult),
            (Cast.Boy with { Hat = Hat.Cap, HatColor = Palette.Sky }, (-150, Back), Child),
            (Cast.Girl with { Hat = Hat.Bow }, (150, Back), Child),
            (Cast.Woman with { Hat = Hat.Nightcap, HatColor = Palette.Grape }, (340, Front), Adult),
        };
        // The two at the back stand first, so that the front ones are drawn over them.
        var order = new[] { 1, 2, 0, 3 };
        var guys = new Node[4];
        foreach (var i in order)
        {
            var (who, at, height) = campers[i];
            var (cold, warm) = (who.Look(Mood.Scared, Pose.Shrug), who.Look(Mood.Happy, Pose.Reach));
            var camper = stage.Stand(cold, at.X, at.Y, height: height).Named($"camper {i + 1}");
            if (at.X > 0) camper.Mirrored();
            var shiver = new Timeline { Loops = true }.Look(camper, (0, cold))
                .Rotate(camper.Node, (0, 0), (0.06f, -2.5f), (0.12f, 2.5f), (0.18f, -2.5f), (0.24f, 0));
            var idle = new Timeline().Look(camper, (0, warm)).Rotate(camper.Node, (0, 0), (0.1f, 0));
            var animator = camper.Node.Add(new Animator());
            (animator["shake"], animator["idle"]) = (shiver, idle);
            camper.WhenPressed(() => (camper.Sprite == cold ? Sounds.Groan : Sounds.Giggle).Play());
            guys[i] = camper.Node;
        }

        // The fire stays on the ground, between the front row and the tent.
        var fire = stage.Group("fire", FireAt, (190, 230)).Pivoted((0.5f, 0.15f)).DraggableBetween((-440, Front), (440, -500));
        fire.Picture(Stock.Fire, (0, 95), height: 170).Named("flames");
        fire.Picture(Drawn.Level211.Logs, (0, 10), width: 190).Named("logs");
        fire.Voice(Sounds.Fire, loop: true, autoPlay: true);
        fire.EachFrame(() => glow.Node.Position = fire.Position);

        var tickAt = stage.Group("tick", (-330, 300));
        fire.Add(new Level211_fire { radius = Radius, guys = guys, tickAt = tickAt });
        stage.WhenWon(() => Sounds.Cheer.Play());
    }
}
