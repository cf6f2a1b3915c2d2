namespace Zorvik.Levels;

/// <summary>
/// Milo at the table keeps his mouth shut for the broccoli and opens wide, leaning in, for a hamburger brought near
/// his face: his own thought says so. His mum's bubble says broccoli comes first; so one finger holds the burger up
/// as bait while another pops the broccoli in.
/// </summary>
sealed class Level164Scene : LevelScene
{
    const float MiloX = -250;
    /// <summary>The drawn mouth, shut or open, with Milo upright.</summary>
    static readonly Vec Mouth = (-247, 108), BurgerHome = (-330, -420), BroccoliHome = (150, -430);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var (thinking, happy, angry) = (Cast.Boy.Look(Mood.Thinking), Cast.Boy.Look(Mood.Hungry),
            Cast.Boy.Look(Mood.Angry));
        var milo = stage.BehindTable(thinking, MiloX).Named("milo");
        var mum = stage.BehindTable(Cast.Woman.Look(Mood.Calm, Pose.HandsOnHips), 380).Named("mum").PressedWithin(0.5f)
            .Decoy(Sounds.Grumble);

        // Milo's own thought, between the two heads: a burger, and he opens wide.
        var thought = stage.Picture(Drawn.Prop.ThoughtBubble, (75, 365), width: 290).Named("milo's thought");
        thought.Picture(Stock.Hamburger, (-62, 22), height: 84);
        thought.Picture(Drawn.Level164.Arrow, (4, 22), width: 48);
        thought.Picture(Cast.Boy.Head(Mood.Hungry), (70, 22), height: 104);
        thought.Decoy(Sounds.Giggle);

        // Mum's rule, lower down, its tail up at her mouth: the burger held up with a finger, as the controls draw a
        // finger that stays down, and the broccoli beside it go to Milo wide open.
        var bubble = stage.Picture(Drawn.Prop.SpeechBubble, (100, 40), width: 330).Named("rule")
            .Rotated(180);
        // The bubble is turned round to face her, so its pictures are turned back.
        var heldBurger = bubble.Picture(Stock.Hamburger, (115, -10), height: 70).Rotated(180);
        heldBurger.Oval(Color.White, (22, -20), (40, 40)).Faded(0.55f);
        heldBurger.Oval(Palette.Sun, (22, -20), (26, 26));
        bubble.Picture(Stock.Broccoli, (48, -10), height: 72).Rotated(180);
        bubble.Picture(Drawn.Level164.Arrow, (-22, -10), width: 44).Rotated(180);
        bubble.Picture(Cast.Boy.Head(Mood.Hungry), (-96, -10), height: 84).Rotated(180);
        bubble.Decoy(Sounds.Grumble);

        var mouth = stage.Group("mouth", Mouth, (150, 110)).Trigger(1);
        // A tap on Milo: his thought of the burger bobs, with a hungry hum.
        milo.WhenPressed(() => thought.Wiggle(Sounds.Yum));
        stage.Picture(Drawn.Prop.Plate, BurgerHome + (0, -40), width: 300);
        stage.Picture(Drawn.Prop.Plate, BroccoliHome + (0, -40), width: 300);
        var burger = stage.Picture(Stock.Hamburger, BurgerHome, height: 170).Named("hamburger").Draggable();
        var broccoli = stage.Picture(Stock.Broccoli, BroccoliHome, height: 180).Named("broccoli").Draggable();
        burger.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);

        // Let go by his open mouth, the burger slips away from him: he groans after it, mum's rule nods, and a finger's
        // dot rises from the burger for a while, the mark of a finger that stays down and would have kept it there.
        var (wantsFingerUntil, mumCrossUntil) = (-1.0, -1.0);
        stage.ShowFailureFor(2.5f);
        stage.ShowFailureAt((-250, -170));
        mum.EachFrame(() =>
        {
            if (mumCrossUntil < 0 || Clock.Time < mumCrossUntil) return;
            mumCrossUntil = -1;
            mum.Sprite = Cast.Woman.Look(Mood.Calm, Pose.HandsOnHips);
        });
        burger.SecondFingerCue(Vec.Zero, () => Clock.Time < wantsFingerUntil && !burger.Get<DraggableItem>().dragging);
        burger.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            var atMouth = burger.Node.Position.DistanceTo(mouth.Position);
            // Let go at his mouth, it was gobbled: mum is cross with him while the cross stands under his chin.
            if (atMouth < 60)
            {
                mum.Sprite = Cast.Woman.Look(Mood.Angry, Pose.HandsOnHips);
                bubble.Wiggle(Sounds.Grumble);
                mumCrossUntil = Clock.Time + 2.5;
                return;
            }
            if (milo.Sprite != happy || Tweens.IsTweening(burger.Node)) return;
            Sounds.Groan.Play();
            bubble.Wiggle();
            wantsFingerUntil = Clock.Time + 4;
        });
        broccoli.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);

        var level = stage.Group("verdict", (-60, -250)).Add(new Level164
        {
            yeySound = Sounds.Yum, angrySound = Sounds.Gulp, distanceToOpenMouth = 330, distanceToEat = 60,
            mouthPos = mouth, milo = milo, miloThinking = thinking, miloAngry = angry, miloHappy = happy,
            hamburger = burger.Node, brokoli = broccoli.Node,
        });

        // Brought to his shut mouth, the broccoli makes him turn away with a shake of the head for a moment.
        var turnedAwayUntil = -1.0;
        var awayFrom = 1f;
        broccoli.Trigger(0.5f).MeetsOnly(mouth).WhenTouched(_ =>
        {
            if (milo.Sprite != thinking) return;
            turnedAwayUntil = Clock.Time + 2;
            awayFrom = broccoli.Node.X < milo.Node.X ? -1 : 1;
            Sounds.Nope.Play();
        });

        // He leans in towards a burger that makes him open wide, and away from broccoli; the mouth goes with him.
        var feet = milo.Node.WorldPosition;
        var mouthFromFeet = mouth.WorldPosition - feet;
        var (lean, slide) = (0f, 0f);
        // A burger taken up has his eye at once.
        burger.Get<DraggableItem>().DragStartedEvent.AddListener(() => turnedAwayUntil = -1);
        milo.EachFrame(() =>
        {
            var (tilt, shift) = (0f, 0f);
            if (milo.Sprite == happy)
            {
                var towards = Math.Clamp((burger.Node.X - mouth.X) / 150, -1, 1);
                (tilt, shift) = (-3 * towards, 22 * towards);
            }
            else if (milo.Sprite == thinking && Clock.Time < turnedAwayUntil)
            {
                var shakes = MathF.Sin((float)(turnedAwayUntil - Clock.Time) * 24) * 3;
                (tilt, shift) = (6 * awayFrom + shakes, -18 * awayFrom);
            }
            var ease = Math.Min(1, Clock.Delta * 10);
            lean += (tilt - lean) * ease;
            slide += (shift - slide) * ease;
            milo.Node.Rotation = lean;
            milo.Node.WorldPosition = feet + (slide, 0);
            mouth.WorldPosition = feet + (slide, 0) + mouthFromFeet.Rotate(lean);
            // A swallowed broccoli ends the thinking.
            if (milo.Sprite == angry && thought.Node.Active) thought.Node.Active = false;
        });

        stage.WhenWon(() =>
        {
            mum.Sprite = Cast.Woman.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play(0.5f);
        });
    }
}
