/*
 * Lays out a castle, a catapult, a torch and a throw button, and hands them to a Level222
 * component along with their sounds. Build does it in one pass: a standing castle with its guard,
 * a hidden ruin on the same spot, the catapult with its marks and flame, the areas the torch can
 * meet, and last the component. The local functions share the guard: Laugh serves both the
 * castle's reach and each smoke puff, while Explosion gives him his scared look. Later pieces are
 * drawn over earlier ones, so the order of the calls matters.
 */
namespace Zorvik.Levels;

/// <summary>
/// A catapult faces a stone castle across the meadow, and a guard on the wall laughs at every stone that puffs
/// against it. Beside the catapult a torch burns in its stand.
/// </summary>
sealed class Level222Scene : LevelScene
{
    /// <summary>
    /// The stone marks, cup, flame and far end of the rope are offsets from these, so they move
    /// along; the torch, the button and the tick spot have places of their own.
    /// </summary>
    static readonly Vec CatapultAt = (-200, -470), CastleAt = (290, -470);
    const float CatapultHeight = 270, CastleHeight = 470;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Picture(Stock.Sun, (-330, 340), height: 160).Decoy(Sounds.Sparkle);
        stage.Picture(Stock.Cloud, (120, 360), height: 120).Decoy(Sounds.Wind);

        // The guard peeps over the battlements: only his top half shows above the wall.
        var castle = stage.Group("castle", CastleAt);
        var guardLook = Cast.Man with { Hat = Hat.Helmet, Top = Palette.Grape };
        // Added before the wall, so the wall covers his legs: his feet are at 470 - 150 = 320 and
        // his head at 580, which leaves 110 above the top.
        var guard = castle.Stand(guardLook.Look(Mood.Sly, Pose.HandsOnHips), 10, CastleHeight - 150, height: 260)
            .Named("guard");
        var castleImage = castle.Stand(Drawn.Level222.Castle, 0, 0, height: CastleHeight).Named("castle wall");
        castleImage.WhenPressed(() => castleImage.Wiggle(Sounds.Knock));
        guard.WhenPressed(() => guard.Wiggle(Sounds.Giggle));
        void Laugh()
        {
            guard.Sprite = guardLook.Look(Mood.Laughing, Pose.Point);
            Sounds.Giggle.Play();
            // Jumping to where he already stands makes him hop on the spot.
            guard.JumpTo(guard.Node.Position, 20, 0.5f, jumps: 2);
            guard.After(1.2f, () => guard.Sprite = guardLook.Look(Mood.Sly, Pose.HandsOnHips));
        }

        // Shares the castle's place and height, so one can replace the other without a shift. Each
        // guard is a child of his own building and is shown or hidden with it.
        var castleDestroyed = stage.Group("castle ruin", CastleAt).Hidden();
        castleDestroyed.Stand(Drawn.Level222.CastleRuin, 0, 0, height: CastleHeight).Named("ruin");
        var dazed = castleDestroyed.Stand(guardLook.Look(Mood.Dizzy, Pose.SitOnFloor), -150, -10, height: 190).Named("dazed guard");
        castleDestroyed.WhenShown(() =>
        {
            castleDestroyed.PunchScale(0.08f, 0.5f);
            var dust = castleDestroyed.Picture(Drawn.Prop.Smoke, (0, 150), height: 300).Named("dust");
            // The rise and the fade both take 1.6 seconds, so the dust is removed just as it
            // stops.
            dust.MoveY(360, 1.6f).Relative();
            dust.FadeTo(0, 1.6f).OnComplete(dust.Node.Destroy);
        });
        var stoneTargetPos = stage.Group("stone target", CastleAt + (-30, 270));

        var catapult = stage.Picture(Drawn.Level222.Catapult, CatapultAt, height: CatapultHeight).Named("catapult");
        catapult.WhenPressed(() => catapult.Wiggle(Sounds.Creak));
        var stoneStartPos = stage.Group("stone start", CatapultAt + (-6, 150));
        var stoneStartPosLow = stage.Group("stone loaded", CatapultAt + (-110, 20));
        var fire = stage.Picture(Drawn.Prop.Flame, CatapultAt + (-110, 75), height: 120).Named("catapult flame").Hidden();
        fire.Voice(Sounds.Fire, loop: true, autoPlay: true);
        fire.WhenShown(() => fire.PopIn(0.3f));

        // What the torch must touch: the cup of the catapult and the stone in it, drawn larger than they look.
        var cup = stage.Group("catapult cup", CatapultAt + (-100, 30), (200, 200)).Trigger(1);

        var stand = stage.Box(Palette.Wood.Shade(-0.3f), (-440, -520), (26, 150), 10).Named("torch stand");
        var torchImage = stage.Picture(Drawn.Level222.Torch, (-440, -380), height: 210).Named("torch");
        torchImage.Draggable().Homing(0.6f);
        torchImage.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Whoosh.Play);
        torchImage.Trigger(0.5f).MeetsOnly(cup);
        cup.MeetsOnly(torchImage);
        // The torch's trigger is limited to the cup, so this relay reports the cup; contact with
        // the castle is heard by the wall area below.
        var torch = torchImage.Relay();
        torch.OnTriggerEnter2d.AddListener(_ => Sounds.Fire.Play());
        // Brought to the castle instead, the torch is far too short to reach: the guard only laughs from the wall.
        var wall = stage.Group("castle reach", CastleAt + (0, 200), (300, 420)).Trigger(1).MeetsOnly(torchImage);
        wall.WhenTouched(_ => Laugh());

        var button = stage.Group("throw button", (-10, -600), (170, 110));
        button.Box(Palette.Coral.Shade(-0.35f), (0, -12), (170, 90), 45).Named("button lip");
        var top = button.Box(Palette.Coral, Vec.Zero, (170, 90), 45).Named("button top");
        var btn = button.Holdable();
        // Y is relative to the button group: the top sinks 10 towards a lip set 12 lower, so a
        // sliver of the lip still shows.
        btn.onPress.AddListener(() => top.Node.Y = -10);
        btn.onRelease.AddListener(() => top.Node.Y = 0);
        stage.Stroke(Palette.Ink.Shade(0.4f), (-90, -600), CatapultAt + (20, -110), 10).Named("rope");
        // The rope starts at x = -90, inside the button's left edge at -95, and was drawn later;
        // this puts its end behind the button.
        button.BringToFront();

        // The flame goes in before the rock so that it burns behind it, and hidden, so a new stone
        // is unlit.
        Node Stone(Node parent)
        {
            var stone = parent.Group("stone", Vec.Zero, (90, 90));
            stone.Picture(Drawn.Prop.Flame, (-40, 30), height: 110).Rotated(60).Named("stone flame").Hidden();
            stone.Picture(Stock.Rock, Vec.Zero, height: 80).Named("stone picture");
            return stone;
        }

        // Making a puff also makes the guard laugh. The node destroys itself after 1.2 seconds, so
        // a caller must not count on it for longer.
        Node Smoke(Node parent)
        {
            var smoke = parent.Picture(Drawn.Prop.Smoke, Vec.Zero, height: 170).Named("smoke puff");
            smoke.PopIn(0.25f);
            smoke.MoveY(120, 1.2f).Relative();
            smoke.FadeTo(0, 1.2f).OnComplete(smoke.Node.Destroy);
            Laugh();
            return smoke.Node;
        }

        // The blast is gone after a second, 0.6 waiting and 0.4 fading. Unlike Laugh, this
        // schedules no return to the guard's sly look.
        Node Explosion(Node parent)
        {
            var boom = parent.Picture(Stock.Collision, Vec.Zero, height: 280).Named("boom");
            boom.PopIn(0.25f);
            guard.Sprite = guardLook.Look(Mood.Scared, Pose.Reach);
            boom.After(0.6f, () => boom.FadeTo(0, 0.4f).OnComplete(boom.Node.Destroy));
            return boom.Node;
        }

        stage.WhenWon(() => dazed.PunchRotation(8, 0.8f));
        // The three functions are passed uncalled: each call builds a new stone, blast or puff
        // under the parent it is given.
        stage.Add(new Level222
        {
            throwSound = Sounds.Swish,
            hitSound = Sounds.Thud,
            collapseSound = Sounds.Crash,
            btn = btn,
            stoneStartPos = stoneStartPos,
            stoneStartPosLow = stoneStartPosLow,
            fire = fire.Node,
            stoneTargetPos = stoneTargetPos,
            stonePrefab = Stone,
            expPrefab = Explosion,
            expSmokePrefab = Smoke,
            catapult = catapult,
            catapultSprites = [Drawn.Level222.Catapult, Drawn.Level222.CatapultThrown],
            torch = torch,
            castle = castle,
            castleDestroyed = castleDestroyed,
            tickAt = stage.Group("tick spot", (150, 200)),
        });
    }
}
