/*
 * Lays out the cannon, hay, cat and clouds, and joins them through two components on the stage
 * node: Level307 holds the rules and a disabled Animator holds the shot. The hay meets only the
 * cannon and the cat only the catTrig area, which keeps their trigger events apart. When a loaded
 * cannon fires, Level307 enables the Animator, and Shot plays the flight with a second cat, the
 * hidden flier.
 */
namespace Zorvik.Levels;

/// <summary>The cannon is stuffed with hay and there is no match, but two storm clouds hang over its fuse.</summary>
sealed class Level307Scene : LevelScene
{
    const float CloudY = 350, Floor = -620;
    static readonly Vec Muzzle = (100, -255), Cushion = (-350, -375);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Stand(Stock.CircusTent, -90, -410, height: 240).Decoy(Sounds.Trumpet);
        stage.Stand(Drawn.Level307.Podium, Cushion.X, -580).Decoy(Sounds.Boing);
        var flier = stage.Stand(Pets.Cat.Look(), Muzzle.X, Muzzle.Y, height: 240).Mirrored().Hidden();
        // The collider is placed relative to the cannon, so the cannon's position is taken off the
        // muzzle's: (100, -255) - (230, -620) = (-130, 365).
        var cannon = stage.Stand(Drawn.Level307.Cannon, 230, Floor).Decoy(Sounds.Knock)
            .With(new Collider { Area = Rect.Around(Muzzle - (230, Floor), (130, 130)) });
        var mouth = stage.Group("catTrig", Muzzle, (190, 190)).Trigger(1);
        var hay = stage.Picture(Drawn.Level307.Hay, Muzzle).Draggable().Trigger(0.6f).MeetsOnly(cannon)
            .WhenPressed(Sounds.Rub.Play);
        hay.Get<DraggableItem>().DragEndedEvent.AddListener(() => Settle(hay));
        var cat = stage.Stand(Pets.Cat.Look(), -110, -670, height: 240)
            .Draggable().Homing().Trigger(0.5f).MeetsOnly(mouth).Decoy(Sounds.Meow);

        var zap1 = stage.Picture(Drawn.Level307.Bolt, (365, -45), height: 690).Rotated(3).Hidden();
        var zap2 = stage.Picture(Drawn.Level307.Bolt, (410, -45), height: 690).Mirrored().Rotated(10).Hidden();
        var still = stage.Picture(Drawn.Level307.Cloud, (320, CloudY)).Named("cloud1").Solid(0.8f).Decoy(Sounds.Static);
        var cloud = stage.Picture(Drawn.Level307.Cloud, (Level307.CloudHomeX, CloudY)).Solid(0.8f).MeetsOnly(still)
            .Draggable(DraggableItem.DragType.Horizontal).Relay();
        var sparks = stage.Group("sparks", (190, CloudY))
            .Add(new Particles(Drawn.Prop.Sparkle) { Life = 0.5f, Size = 60 });
        // Sparks fly at each collision, whether or not the cannon is ready to fire.
        cloud.OnCollisionEnter2d.AddListener(_ =>
        {
            sparks.Emit(10);
            Sounds.Zap.Play();
        });
        var blast = stage.Picture(Stock.Collision, Muzzle + (-30, 30), height: 280).Hidden();

        stage.Add(new Animator("shot") { Enabled = false, ["shot"] = Shot(cannon, blast, flier) });
        stage.Add(new Level307
        {
            cat = cat.Relay(), cloud = cloud, cannon = cannon.Relay(), cannonWithCat = Drawn.Level307.CannonWithCat,
            zap1 = zap1, zap2 = zap2, exp = blast, smokePos = mouth, smokePrefab = Puff,
            jumpAudio = Sounds.Meow, explodeAudio = Sounds.Boom, lightningAudio = Sounds.Thunder,
        });
    }

    /// <summary>Hay that is let go slips back into the muzzle if it is near, and otherwise drops.</summary>
    static void Settle(Node hay)
    {
        // Let go at (380, -100), the hay is about 320 from the muzzle and falls to -600; nearer
        // than 120, it slides back and blocks the cannon again.
        if (hay.Position.DistanceTo(Muzzle) < 120) hay.MoveTo(Muzzle, 0.2f);
        else hay.MoveY(Floor + 20, 0.5f).Ease(Ease.OutBounce);
    }

    static Node Puff(Node parent)
    {
        var smoke = parent.Picture(Drawn.Prop.Smoke, height: 340);
        // Fire places the smoke only after this method returns, so the drift is an offset and not
        // a fixed target.
        smoke.MoveTo((-110, 130), 1).Relative();
        smoke.FadeTo(0, 1).Ease(Ease.InQuad).OnComplete(smoke.Node.Destroy);
        return smoke;
    }

    /// <summary>
    /// The first frame puts the empty cannon back, so Fire has to test for the loaded picture
    /// before it enables the Animator. The cat's path is a straight line plus an arch: halfway, at
    /// 0.7 seconds, the line is at (-125, -315) and the arch adds 1900 * 0.25 = 475, which makes
    /// the height 160.
    /// </summary>
    static Timeline Shot(Image cannon, Node blast, Image cat) => new Timeline()
        .Look(cannon, (0, Drawn.Level307.Cannon))
        .Rotate(cannon, (0, 0), (0.1f, -7), (0.5f, 0))
        .Scale(blast, (0, 0.4f), (0.15f, 1.2f), (0.6f, 0))
        .Active(cat, (0, true))
        .Look(cat, (0, Pets.Cat.Look(PetMood.Happy, PetPose.Jump)), (1.4f, Pets.Cat.Look(PetMood.Happy)))
        .Rotate(cat, (0, -45), (1.4f, 360))
        .Eased(Ease.Linear).Value(t => cat.Node.Position = Vec.Lerp(Muzzle, Cushion, t) + Vec.Up * (1900 * t * (1 - t)),
            (0, 0), (1.4f, 1))
        .Event(1.4f, Sounds.Cheer.Play);
}
