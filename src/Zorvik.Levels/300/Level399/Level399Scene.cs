namespace Zorvik.Levels;

/// <summary>
/// A kitten is shut in a strip of meadow behind a coil of barbed wire that runs from the top of the picture to the
/// bottom. Its paw prints run from the girl off the left edge and in again at the right, up to where it sits: the
/// edges lead round, and so they do for her. Dragged off the left side, she steps in on the far side of the wire.
/// Touching the wire stings her and sends her back to her start; let go anywhere else, she drops to the grass.
/// </summary>
sealed class Level399Scene : LevelScene
{
    const float WireX = 230, WireWidth = 170, BirdY = 300, BirdSpeed = 150, PrintsY = -640;
    static readonly Vec Start = (-300, -400);
    // Where she lands from a wrap: wholly inside the picture, her feet on the grass.
    static readonly Rect Landing = new((-420, -430), (840, 130));

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);

        // One cloud, half gone off the left edge and half come in at the right.
        foreach (var x in new float[] { -500, 500 })
            meadow.Picture(Stock.Cloud, (x, 110), height: 260).Named("cloud").TakesPresses = false;

        // The bird flies left for ever; its twin, a screen's width to the right, is the half that is still coming in.
        var birds = meadow.Group("birds", (0, BirdY));
        foreach (var x in new float[] { 0, 1000 })
        {
            // Poked, it only chirps and flutters on: the edge is no wall to a bird.
            var bird = birds.Picture(Stock.Bird, (x, 0), height: 110).Named("bird");
            bird.WhenPressed(() => bird.Wiggle(Sounds.Chirp));
        }
        birds.EachFrame(() => birds.X = 500 - (float)(Clock.Time * BirdSpeed % 1000));

        // The kitten's trail: from beside the girl off the left edge, the print that the frame cuts in two there
        // going on at the right, as the cloud does, at the same height, up to its paws.
        foreach (var (step, x) in new (int, float)[] { (0, -260), (1, -320), (2, -380), (3, -440), (4, -500), (4, 500),
                     (5, 440), (6, 380) })
            meadow.Picture(Drawn.Level399.Paw, (x, PrintsY + (step % 2 == 0 ? 14 : -14)), height: 52)
                .Named("paw print").TakesPresses = false;

        var wire = stage.Group("wire", (WireX, -100), (WireWidth, 1300)).Trigger(1);
        var hurt = stage.Picture(Stock.HighVoltage, (WireX, 0), height: 120).Named("spark").Hidden();
        hurt.TakesPresses = false;
        // The coil runs unbroken from beyond the picture's top to beyond its bottom, cut off by the frame.
        var coils = meadow.Group("coils", (WireX, -100));
        foreach (var y in new float[] { 320, -240, -800 })
            coils.Picture(Drawn.Level399.Wire, (0, y), height: 600).Named("wire coil").WhenPressed(() => Spark((WireX, -100)));
        void Spark(Vec at)
        {
            hurt.Node.Position = (WireX, at.Y);
            hurt.PopIn(0.2f);
            hurt.Node.After(0.8f, () => hurt.Node.Active = false);
            coils.PunchPosition((12, 0), 0.8f);
            Sounds.Zap.Play();
        }

        var kitten = stage.Stand(Pets.Cat.Look(PetMood.Sad), 400, -560, height: 220).Named("kitten").Trigger(0.6f);
        kitten.WhenPressed(() => kitten.Wiggle(Sounds.Meow));

        var girl = stage.Picture(Cast.Girl.Look(), Start, height: 300).Named("girl").Draggable();
        var calm = girl.Sprite;
        var drag = girl.Node.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Pop.Play);

        // The four edges, just inside the picture.
        var top = stage.Group("top edge", (0, 470));
        var bottom = stage.Group("bottom edge", (0, -670));
        var left = stage.Group("left edge", (-470, 0));
        var right = stage.Group("right edge", (470, 0));
        var anchor = stage.Group("lv399", (-150, 250));

        var level = girl.Add(new Level399
        {
            disapper = Sounds.Whoosh, lv399 = anchor, topPos = top, bottomPos = bottom, leftPos = left,
            rightPos = right, tel = wire.Get<Collider>(), cat = kitten.Node.Get<Collider>(),
        });

        // A puff of dust where she comes in from an edge, inside the frame.
        var puff = meadow.Picture(Drawn.Prop.Smoke, Vec.Zero, height: 110).Named("dust").Faded(0);
        puff.TakesPresses = false;
        void Puff(Vec at)
        {
            puff.Node.Position = at;
            (puff.Node.Opacity, puff.Node.Scale) = (1, Vec.One * 0.6f);
            puff.Node.ScaleTo(1.4f, 1.1f);
            puff.Node.FadeTo(0, 0.5f).Delay(0.7f);
        }

        // A look of hers lasts a while, unless a newer one has taken its place by then.
        var looks = 0;
        void Look(Sprite sprite, float seconds)
        {
            var mine = ++looks;
            girl.Sprite = sprite;
            girl.After(seconds, () =>
            {
                if (mine == looks && !level.isDone) girl.Sprite = calm;
            });
        }

        // Let go in the air, she drops to the grass in her own column; then, short of the wire, she looks at it and
        // shrugs.
        Tween? moving = null;
        void Drop(bool shrug)
        {
            var (x, y) = (girl.Node.X, girl.Node.Y);
            var floor = y > Landing.Max.Y ? Start.Y : MathF.Max(y, Landing.Min.Y);
            void Landed()
            {
                if (level.isDone) return;
                if (shrug && girl.Node.X < WireX) Look(Cast.Girl.Look(Mood.Thinking, Pose.Shrug), 1.3f);
            }
            if (floor == y)
            {
                Landed();
                return;
            }
            var fall = y - floor;
            moving = girl.Node.MoveTo((x, floor), Math.Clamp(MathF.Sqrt(MathF.Abs(fall)) / 70, 0.12f, 0.45f))
                .Ease(fall > 0 ? Ease.InQuad : Ease.OutQuad).OnComplete(() =>
                {
                    if (level.isDone) return;
                    if (fall > 150)
                    {
                        Sounds.Thud.Play();
                        Puff((x, floor - 170));
                        girl.Node.PunchScale(0.08f, 0.4f);
                    }
                    Landed();
                });
        }

        // The picture answers what the figure's script did this frame: a sting sends her home, a wrap brings her in
        // at the far edge with a puff there, and a let-go drops her to the grass.
        var wrapped = false;
        drag.DragStartedEvent.AddListener(() => wrapped = false);
        drag.DragEndedEvent.AddListener(() =>
        {
            if (level.isDone || moving is { IsActive: true }) return;
            Drop(shrug: !wrapped);
        });
        var last = girl.Node.Position;
        girl.EachFrame(() =>
        {
            var now = girl.Node.Position;
            if ((now - last).Length > 100 && !level.isDone)
            {
                wrapped = true;
                moving?.Kill();
                if (now == Start)
                {
                    Spark(last);
                    Look(Cast.Girl.Look(Mood.Scared), 1.2f);
                    girl.Node.PunchScale(0.1f, 0.6f);
                }
                else if (now.Y < last.Y - 400)
                {
                    // Up through the top, she hops out of the bottom edge, in the same column.
                    var x = Math.Clamp(now.X, Landing.Min.X, Landing.Max.X);
                    girl.Node.Position = (x, Landing.Min.Y - 60);
                    Puff((x, Stage.Area.Min.Y + 20));
                    Look(Cast.Girl.Look(Mood.Surprised, Pose.Jump), 1.2f);
                    moving = girl.Node.MoveTo((x, Landing.Max.Y), 0.3f).Ease(Ease.OutQuad)
                        .OnComplete(() => moving = girl.Node.MoveTo((x, Start.Y), 0.3f).Ease(Ease.InQuad));
                }
                else if (now.Y > last.Y + 400)
                {
                    // Down through the bottom, she drops in from the top edge.
                    var x = Math.Clamp(now.X, Landing.Min.X, Landing.Max.X);
                    girl.Node.Position = (x, Stage.Area.Max.Y - 160);
                    Puff((x, Stage.Area.Max.Y - 20));
                    Look(Cast.Girl.Look(Mood.Surprised), 1.2f);
                    Drop(shrug: false);
                }
                else
                {
                    girl.Node.Position = Landing.Clamp(now);
                    Puff((now.X < 0 ? Stage.Area.Min.X + 40 : Stage.Area.Max.X - 40, girl.Node.Y));
                    girl.Node.PunchScale(0.15f, 0.5f);
                }
            }
            last = girl.Node.Position;
        });

        stage.WhenWon(() =>
        {
            moving?.Kill();
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            kitten.Sprite = Pets.Cat.Look(PetMood.Happy);
            // She kneels behind the kitten, her cheer above its ears, both clear of the wire.
            girl.Node.MoveTo((350, -420), 0.4f);
            kitten.Node.MoveTo((405, -600), 0.4f);
            kitten.Node.BringToFront();
            kitten.Node.PunchScale(0.12f, 0.6f);
            Sounds.Purr.Play();
        });
    }
}
