/*
 * Sets up the two snowmen and writes both outcomes of a throw as timelines, which drive the game
 * as well as the pictures: their events call Level260 to change who stands in front, play the
 * hits, win, lose and free the buttons. Level260 picks the timeline at the moment go is pressed,
 * anim2 while the rival looks away and anim1 otherwise, so a look that ends during the throw still
 * counts.
 */
namespace Zorvik.Levels;

/// <summary>
/// A snowball fight between two snowmen. The one in the top hat never takes his eyes off ours, and bats back every
/// snowball thrown at him. Tapped, he hears a robin on his right and turns to look at it for two seconds: a snowball
/// thrown then knocks his hat off.
/// </summary>
sealed class Level260Scene : LevelScene
{
    const float Feet = -590, Height = 500;
    static readonly Vec OurAt = (-270, Feet), RivalAt = (270, Feet);
    static readonly Vec Shoulder = (60, 270), Face = (0, 400), HatAt = (0, 488);
    /// <summary>
    /// These are stage positions for the snowball, while those on the line above are relative to a
    /// snowman's feet, and the two must agree: our splat sits at (-270, -590) + (0, 400) + (20, 0)
    /// = (-250, -190), which is OurFace.
    /// </summary>
    static readonly Vec Hand = (-250, -220), Top = (0, -60), RivalFace = (240, -190), OurFace = (-250, -190);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Drawn.Level260.Drifts, (0, -530), width: 1000).Named("snow");
        meadow.Picture(Stock.Cloud, (-280, 330), height: 130).Decoy(Sounds.Wind);
        var go = stage.IconKey("go", Drawn.Menu.Triangle, (0, 300), (240, 160), Palette.Leaf);

        // The two are neighbours with nothing between them, so that each can step in front of the other.
        var ring = stage.Group("ring");
        var ours = ring.Group("snowman", OurAt);
        var body = ours.Stand(Drawn.Level260.Snowman, 0, 0, height: Height).Named("snowman picture");
        body.WhenPressed(() => ours.Wiggle(Sounds.Giggle));
        // Both timelines start the arm from this 35 degrees, and the pivot near its end makes it
        // swing from the shoulder.
        var arm = ours.Picture(Drawn.Level260.Arm, Shoulder, width: 130).Pivoted((0.05f, 0.5f)).Rotated(35).Named("arm");
        var ourSplat = ours.Picture(Drawn.Level260.Splat, Face + (20, 0), height: 110).Named("splat").Hidden();

        var rival = ring.Stand(Drawn.Level260.Rival, RivalAt.X, Feet, height: Height).Named("rival");
        var hat = rival.Picture(Drawn.Level260.Hat, HatAt, height: 70).Named("top hat");
        var rivalSplat = rival.Picture(Drawn.Level260.Splat, Face + (-15, 0), height: 120).Named("splat").Hidden();

        var snowball = stage.Picture(Drawn.Level260.Snowball, Hand, height: 56).Named("snowball").Hidden();
        meadow.Picture(Drawn.Prop.Bush, (440, -330), height: 120).Named("bush").Decoy(Sounds.Rub);
        var robin = stage.Picture(Stock.Bird, (440, -225), height: 110).Named("robin").Mirrored().Hidden();

        var level = new Level260
        {
            blinkSound = Sounds.Chirp, hitSound1 = Sounds.Pop, hitSound2 = Sounds.Thud, btnGo = go, guyLeft = ours,
            guyRight = rival.Holdable(), guyRightLookingLeftSprite = Drawn.Level260.Rival,
            guyRightLookingRightSprite = Drawn.Level260.RivalAway, tickAt = stage.Group("tick spot", (0, 70)),
        };
        // What he turns to look at: a robin that sings on his right while he looks.
        level.guyRight.onPress.AddListener(() =>
        {
            // Presses during a look get here too, and without this check each would start another
            // hide timer. The 2 seconds below match the wait in Level260.LookRight, so the robin
            // leaves as he turns back.
            if (robin.Node.Active) return;
            robin.PopIn(0.25f);
            robin.After(2, () => robin.Hide());
        });

        var verdict = stage.Group("verdict");
        // Declared ahead of the timelines because the last event of anim1 captures it; it is
        // assigned before they can play.
        Animator? animator = null;
        // Each throw starts by raising our snowman from sibling 0 to 1; the later Guy2Front raises
        // the rival again, so a retry begins from the same order.
        Timeline Throw() => new Timeline()
            .Event(0, level.Guy1Front)
            .Event(0.4f, Sounds.Whoosh.Play);
        // Two equal keys hold the ball at the rival's face from 0.75 to 0.85, and it reaches ours
        // at 1.25. Go has switched both buttons off, so Res at 2.9 is what allows another try,
        // after the splat goes at 2.8.
        var anim1 = Throw()
            .Rotate(arm.Node, (0, 35f), (0.25f, 120f), (0.4f, -20f), (0.7f, 35f))
            // He bats it straight back.
            .Rotate(rival.Node, (0, 0f), (0.65f, 0f), (0.8f, -10f), (0.95f, 8f), (1.1f, 0f))
            .Move(snowball.Node, (0.4f, Hand), (0.57f, Top), (0.75f, RivalFace), (0.85f, RivalFace), (1.05f, Top + (0, -20)),
                (1.25f, OurFace))
            .Active(snowball.Node, (0, false), (0.4f, true), (1.25f, false))
            .Active(ourSplat.Node, (0, false), (1.25f, true), (2.8f, false))
            .Rotate(ours, (0, 0f), (1.25f, 0f), (1.4f, 10f), (1.7f, 0f))
            .Event(0.75f, level.PlayHit1)
            .Event(0.85f, level.Guy2Front)
            .Event(1.25f, level.PlayHit2)
            .Event(1.6f, level.Lose)
            .Event(2.9f, level.Res)
            .Event(2.95f, () => animator!.Play("idle"));
        // There is no Res here, so the buttons stay off through Win at 1.9, just after the last
        // hop lands at 1.85.
        var anim2 = Throw()
            .Move(snowball.Node, (0.4f, Hand), (0.57f, Top), (0.75f, RivalFace))
            .Active(snowball.Node, (0, false), (0.4f, true), (0.75f, false))
            .Active(ourSplat.Node, (0, false))
            .Active(rivalSplat.Node, (0, false), (0.75f, true))
            .Move(hat.Node, (0, HatAt), (0.75f, HatAt), (1.1f, HatAt + (150, 140)), (1.5f, (150, 20)))
            .Rotate(hat.Node, (0.75f, 0f), (1.5f, 160f))
            .Rotate(rival.Node, (0, 0f), (0.75f, 0f), (0.9f, -10f), (1.2f, 6f), (1.5f, 0f))
            .Rotate(arm.Node, (0, 35f), (0.25f, 120f), (0.4f, -20f), (0.7f, 35f), (1.1f, 35f), (1.3f, 80f))
            .Move(ours, (0, OurAt), (1.1f, OurAt), (1.3f, OurAt + (0, 45)), (1.5f, OurAt), (1.7f, OurAt + (0, 30)), (1.85f, OurAt))
            .Event(0.75f, level.PlayHit2)
            .Event(0.9f, level.Guy2Front)
            .Event(1.5f, level.PlayHit1)
            .Event(1.3f, Sounds.Cheer.Play)
            .Event(1.9f, level.Win);
        // Level260.Go plays anim1 and anim2 by these names and looks for the Animator on its own
        // node, so both components go on verdict.
        animator = verdict.Add(new Animator("idle") { ["idle"] = new Timeline(), ["anim1"] = anim1, ["anim2"] = anim2 });
        verdict.Add(level);
    }
}
