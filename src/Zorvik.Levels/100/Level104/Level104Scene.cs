/*
 * Draws the girl, the shaker and its lid, and builds the three timelines that Level104 plays by
 * name. Pressing the grip only tilts the lid shut here; Level104 listens to the same button and
 * decides which timeline a shake gets. The timelines end by 1.25 s, inside the 1.5 s that Level104
 * waits before it wins or fails.
 */
namespace Zorvik.Levels;

/// <summary>The shaker's lid is loose, and flies off unless a finger holds it down.</summary>
sealed class Level104Scene : LevelScene
{
    /// <summary>When the lid gives way, and when a good shake ends.</summary>
    const float Burst = 0.4f, Mixed = 1;

    /// <summary>
    /// Tilt of the lid, in degrees, while no finger holds it.
    /// </summary>
    const float Ajar = 13;

    static readonly Vec ShakerSpot = (190, -400), LidSpot = (0, 408);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Stand(Drawn.Prop.Table, ShakerSpot.X, -640, height: 250);
        var (waiting, soaked) = (Cast.Girl.Look(Mood.Hungry), Cast.Girl.Look(Mood.Surprised, Pose.Shrug));
        var girl = stage.Stand(waiting, -270, -640, height: 620).Decoy(Sounds.Grumble);
        // Each splat's size doubles as its angle, which turns them all differently.
        var mess = stage.Group("mess").Hidden();
        foreach (var (spot, size) in new (Vec, float)[]
            { ((-280, 280), 280), ((30, 370), 170), ((380, 230), 200), ((-310, -100), 150), ((-240, -410), 110) })
            mess.Picture(Drawn.Level104.Splat, spot, height: size).Rotated(size);

        var shaker = stage.Group("shaker", ShakerSpot);
        var straw = shaker.Stand(Drawn.Level104.Straw, 60, 260).Hidden();
        var jar = shaker.Stand(Drawn.Level104.Layers, 0, 0).Decoy(Sounds.Drip);
        // The timelines move and turn this group while the grip turns the lid inside it, so the
        // two rotations don't overwrite each other.
        var top = shaker.Group("top", LidSpot);
        var lid = top.Picture(Drawn.Level104.Lid, (-150, 0)).Pivoted(Vec.Zero).Rotated(Ajar);
        // Placed on the stage rather than in the shaker, at (190, 78), so it stays under the
        // finger while the shaker rattles.
        var b = stage.Group("lid grip", ShakerSpot + LidSpot + (0, 70), (360, 260)).Holdable();
        b.onPress.AddListener(() =>
        {
            Sounds.Snap.Play();
            lid.RotateTo(0, 0.1f);
        });
        // Sliding off counts as letting go, as it does in Level104.
        foreach (var letGo in new[] { b.onRelease, b.onExit }) letGo.AddListener(() => lid.RotateTo(Ajar, 0.15f));

        // "initial" must put back whatever "break" changes: the jar, the girl, the mess and the
        // lid group.
        var anim = shaker.Add(new Animator
        {
            ["initial"] = new Timeline().Look(jar, (0, Drawn.Level104.Layers)).Look(girl, (0, waiting))
                .Active(mess, (0, false)).Move(top, (0, LidSpot)).Rotate(top, (0, 0)),
            ["break"] = Rattling(shaker, Burst).Event(Burst, Sounds.Splash.Play)
                .Look(jar, (0, Drawn.Level104.Layers), (Burst, Drawn.Level104.Empty))
                .Look(girl, (0, waiting), (Burst, soaked)).Active(mess, (0, false), (Burst, true))
                .Move(top, (Burst, LidSpot), (0.75f, (-120, 740)), (1.25f, (-110, -270)))
                .Rotate(top, (Burst, 0), (1.25f, 360)),
            ["win"] = Rattling(shaker, Mixed).Event(Mixed, Sounds.Yum.Play)
                .Look(jar, (0, Drawn.Level104.Layers), (Burst, Drawn.Level104.Mixed))
                .Look(girl, (0, waiting), (Mixed, Cast.Girl.Look(Mood.Laughing, Pose.Cheer)))
                .Fade(top, (Mixed, 1), (1.2f, 0)).Active(straw, (0, false), (1.1f, true)),
        });
        // Level104 looks for the ShakeDetector on its own node, so both go on this group.
        stage.Group("rules", (-60, 250)).With(new ShakeDetector()).Add(new Level104 { b = b, anim = anim });
    }

    static Timeline Rattling(Node shaker, float seconds) => new Timeline().Event(0, Sounds.Rattle.Play)
        .Event(0, () => shaker.ShakePosition(45, seconds, vibrato: 16, fades: false));
}
