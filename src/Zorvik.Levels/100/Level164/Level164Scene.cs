namespace Zorvik.Levels;

/// <summary>
/// Milo at the table keeps his mouth shut for the broccoli and opens wide, leaning in, for a hamburger brought near
/// his face: his own thought says so. His mum's bubble shows it in two steps: the burger held up by a finger, then the
/// broccoli into the open mouth; so one finger holds the burger up as bait while another pops the broccoli in.
/// </summary>
sealed class Level164Scene : LevelScene
{
    const float MiloX = -250, OpensAt = 330;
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

        // Mum's rule, lower down, its tail up at her mouth, in two steps: first the burger held up by his face with a
        // finger, as the controls draw a finger that stays down, and he opens wide; then, the burger still held, the
        // broccoli goes into the open mouth.
        var bubble = stage.Picture(Drawn.Prop.SpeechBubble, (90, 30), width: 400).Named("rule")
            .Rotated(180);
        // The bubble is turned round to face her, so its pictures are placed and turned back.
        Image InBubble(Sprite sprite, Vec at, float height)
        {
            var picture = bubble.Picture(sprite, (-at.X, -at.Y), height: height).Rotated(180);
            picture.TakesPresses = false;
            return picture;
        }
        void Finger(Vec at)
        {
            foreach (var (size, fade) in new[] { (40f, 0.55f), (24f, 1f) })
                bubble.Oval(size > 30 ? Color.White : Palette.Sun, (-at.X, -at.Y), (size, size)).Faded(fade)
                    .TakesPresses = false;
        }
        // First: the burger held by his cheek, a finger's dot above it, and he opens wide.
        InBubble(Stock.Hamburger, (-146, 0), 64);
        Finger((-146, 48));
        InBubble(Cast.Boy.Head(Mood.Hungry), (-72, 0), 108);
        // Then: a dot between the two, and the broccoli going in while the burger is still held.
        bubble.Oval(Palette.Ink, (8, 0), (12, 12)).TakesPresses = false;
        InBubble(Stock.Hamburger, (42, 30), 54);
        Finger((42, 68));
        InBubble(Stock.Broccoli, (46, -34), 60);
        InBubble(Drawn.Level164.Arrow, (88, -22), 34).Rotated(180 + 25);
        InBubble(Cast.Boy.Head(Mood.Hungry), (140, 0), 108);
        bubble.Decoy(Sounds.Grumble);

        var mouth = stage.Group("mouth", Mouth, (150, 110)).Trigger(1);
        // A tap on Milo: his thought of the burger bobs, with a hungry hum.
        milo.WhenPressed(() => thought.Wiggle(Sounds.Yum));
        stage.Picture(Drawn.Prop.Plate, BurgerHome + (0, -40), width: 300);
        stage.Picture(Drawn.Prop.Plate, BroccoliHome + (0, -40), width: 300);
        var burger = stage.Picture(Stock.Hamburger, BurgerHome, height: 170).Named("hamburger").Draggable();
        var broccoli = stage.Picture(Stock.Broccoli, BroccoliHome, height: 180).Named("broccoli").Draggable();
        burger.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);

        var level = stage.Group("verdict", (-60, -250)).Add(new Level164
        {
            yeySound = Sounds.Yum, angrySound = Sounds.Gulp, distanceToOpenMouth = OpensAt, distanceToEat = 60,
            mouthPos = mouth, milo = milo, miloThinking = thinking, miloAngry = angry, miloHappy = happy,
            hamburger = burger.Node, brokoli = broccoli.Node,
        });
        stage.ShowFailureFor(2.5f);
        stage.ShowFailureAt((-250, -170));

        // Mum tuts at a wrong try: a cross face for a moment, and her rule wobbles.
        var mumCrossUntil = -1.0;
        void MumTuts(float seconds)
        {
            mum.Sprite = Cast.Woman.Look(Mood.Angry, Pose.HandsOnHips);
            mumCrossUntil = Clock.Time + seconds;
            bubble.Wiggle(Sounds.Grumble);
        }
        mum.EachFrame(() =>
        {
            if (mumCrossUntil < 0 || Clock.Time < mumCrossUntil) return;
            mumCrossUntil = -1;
            mum.Sprite = Cast.Woman.Look(Mood.Calm, Pose.HandsOnHips);
        });

        // Milo shakes his head, turned away from the broccoli, for a moment.
        var turnedAwayUntil = -1.0;
        var awayFrom = 1f;
        void TurnsAway(float seconds)
        {
            turnedAwayUntil = Clock.Time + seconds;
            awayFrom = broccoli.Node.X < milo.Node.X ? -1 : 1;
            Sounds.Nope.Play();
        }

        // Let go by his open mouth, the burger slips slowly home, and for a while he stays wide open, gaping after it:
        // an arrow runs from the broccoli to his mouth, the broccoli stirs on its plate, and a finger's dot rises over
        // the burger, the mark of a finger that stays down and would have kept it there.
        var (gapeUntil, peekUntil) = (-1.0, -1.0);
        bool Gaping() => Clock.Time < gapeUntil && milo.Sprite != angry;
        Vec pointerAt = (-110, -210);
        var pointer = stage.Picture(Drawn.Level164.Arrow, pointerAt, width: 190).Named("to the mouth")
            .Rotated(MathF.Atan2(Mouth.Y - pointerAt.Y, Mouth.X - pointerAt.X) * 180 / MathF.PI);
        pointer.TakesPresses = false;
        pointer.Node.Active = false;
        stage.Group("pointer's pulse").EachFrame(() =>
        {
            pointer.Node.Active = Gaping();
            pointer.Node.Scale = Vec.One * (1 + 0.12f * MathF.Sin((float)Clock.Time * 9));
        });
        burger.SecondFingerCue((0, 110), () => Gaping() && !burger.Get<DraggableItem>().dragging);
        burger.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (milo.Sprite == angry) return;
            var atMouth = burger.Node.Position.DistanceTo(mouth.Position);
            // Let go at his mouth, it was gobbled: mum is cross with him while the cross stands under his chin.
            if (atMouth < 60)
            {
                MumTuts(2.5f);
                return;
            }
            // The second, real release after a gobble, while it glides home, says nothing more.
            if (Tweens.IsTweening(burger.Node)) return;
            // Near enough to open his mouth, as the script has it.
            if (atMouth < OpensAt)
            {
                Sounds.Groan.Play();
                gapeUntil = Clock.Time + 2.5;
                broccoli.Wiggle();
            }
            // A tap on the burger on its plate: his thought of it bobs, and he opens wide at it for a moment.
            else if (burger.Node.Position.DistanceTo(BurgerHome) < 60)
            {
                thought.Wiggle(Sounds.Yum);
                peekUntil = Clock.Time + 1.2;
            }
            // Taken anywhere but up to his face, it goes back with a tut from mum.
            else MumTuts(1.5f);
        });
        broccoli.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
        broccoli.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (milo.Sprite == angry) return;
            var at = broccoli.Node.Position;
            (gapeUntil, peekUntil) = (-1, -1);
            TurnsAway(2);
            // The burger won't have it pressed on it or mixed in.
            if (at.DistanceTo(burger.Node.Position) < 170) burger.Wiggle();
            // Brought up to him, or into his thought, mum tuts too.
            else if (at.DistanceTo(mouth.Position) < 330 || at.DistanceTo(thought.Node.Position) < 200) MumTuts(1.5f);
        });

        // Brought to his shut mouth, the broccoli makes him turn away with a shake of the head, and mouth shut again
        // if he was only gaping after a burger gone home.
        broccoli.Trigger(0.5f).MeetsOnly(mouth).WhenTouched(_ =>
        {
            var baited = burger.Node.Position.DistanceTo(mouth.Position) < OpensAt;
            if (milo.Sprite == angry || baited) return;
            (gapeUntil, peekUntil) = (-1, -1);
            TurnsAway(2);
        });

        // He leans in towards a burger that makes him open wide, and away from broccoli; the mouth goes with him.
        var feet = milo.Node.WorldPosition;
        var mouthFromFeet = mouth.WorldPosition - feet;
        var (lean, slide) = (0f, 0f);
        // A burger taken up has his eye at once.
        burger.Get<DraggableItem>().DragStartedEvent.AddListener(() => turnedAwayUntil = -1);
        milo.EachFrame(() =>
        {
            if ((Gaping() || Clock.Time < peekUntil) && milo.Sprite == thinking) milo.Sprite = happy;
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
