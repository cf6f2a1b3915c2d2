namespace Zorvik.Levels;

/// <summary>
/// Milo at the table keeps his mouth shut for the broccoli and opens wide, leaning in, for a hamburger brought near
/// his face: his own thought says so. His mum's bubble tells it as a picture story of two hands: one holds the burger up
/// at his open mouth and doesn't let go, then a second pops the broccoli in; so one finger holds the burger up as bait
/// while another brings the broccoli.
/// </summary>
/// <param name="storyRightToLeft">Whether mum's story runs from right to left, for a language read that way: its
/// first panel on the right and the arrow pointing left.</param>
class Level164Scene(bool storyRightToLeft) : LevelScene
{
    public Level164Scene() : this(storyRightToLeft: false) { }

    const float MiloX = -250, OpensAt = 330;
    /// <summary>The drawn mouth, shut or open, with Milo upright.</summary>
    static readonly Vec Mouth = (-247, 108), BurgerHome = (-330, -420), BroccoliHome = (150, -430);
    /// <summary>Mum's picture story: where it stands, and its two panels with what is drawn in each.</summary>
    static readonly Vec StoryAt = (210, -26), PanelSize = (236, 236), HeadInPanel = (-32, 14), BurgerInPanel = (62, -38);
    const float PanelX = 134, PanelY = -29;
    /// <summary>The coral rim round mum's first panel while it throbs.</summary>
    public const string HoldOnName = "hold on";
    /// <summary>How long a gobbled burger's cross and mum's glare stay.</summary>
    const float GobbledSeconds = 3.5f;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var (thinking, happy, angry) = (Cast.Boy.Look(Mood.Thinking), Cast.Boy.Look(Mood.Hungry),
            Cast.Boy.Look(Mood.Angry));
        var milo = stage.BehindTable(thinking, MiloX).Named("milo");
        var mum = stage.BehindTable(Cast.Woman.Look(Mood.Calm, Pose.HandsOnHips), 380).Named("mum").PressedWithin(0.5f);

        // Milo's own thought, between the two heads: a burger, and he opens wide.
        var thought = stage.Picture(Drawn.Prop.ThoughtBubble, (75, 365), width: 290).Named("milo's thought");
        thought.Picture(Stock.Hamburger, (-62, 22), height: 84);
        thought.Picture(Drawn.Level164.Arrow, (4, 22), width: 48);
        thought.Picture(Cast.Boy.Head(Mood.Hungry), (70, 22), height: 104);
        thought.Decoy(Sounds.Giggle);

        // Mum's rule, a picture story in two panels: a hand holds the burger up at Milo's open mouth and doesn't let
        // go; then, that hand still holding it there, a second hand pops the broccoli in.
        var rule = stage.Picture(Drawn.Level164.Story, StoryAt, width: 560).Named("rule");
        Node Panel(Node under, string name)
        {
            var panel = under.Group(name, Vec.Zero, PanelSize);
            panel.Add(new Mask(34));
            panel.Box(Color.White, Vec.Zero, PanelSize, 34);
            panel.Box(Palette.Sky, Vec.Zero, PanelSize, 34).Faded(0.16f);
            panel.Picture(Cast.Boy.Head(Mood.Hungry), HeadInPanel, height: 206);
            panel.Picture(Stock.Hamburger, BurgerInPanel, height: 84).Named("burger in the story");
            panel.Picture(Drawn.Level164.Hand, BurgerInPanel + (2, -54), width: 70);
            return panel;
        }
        // The story reads the way the player's language does, the arrow leading from the first panel to the second.
        var firstX = storyRightToLeft ? PanelX : -PanelX;
        var then = Panel(rule.Group("then", (-firstX, PanelY)), "second step");
        then.Picture(Stock.Broccoli, HeadInPanel + (4, -62), height: 74).Rotated(40).Named("broccoli in the story");
        then.Picture(Drawn.Level164.Hand, HeadInPanel + (6, -112), width: 62).Mirrored();
        var arrow = rule.Picture(Drawn.Level164.Arrow, (0, PanelY), width: 26).Named("story arrow");
        if (storyRightToLeft) arrow.Mirrored();
        // The first panel comes last, so that it swells in front when it pulses.
        var first = rule.Group("first", (firstX, PanelY));
        var firstRim = first.Box(Palette.Coral, Vec.Zero, PanelSize + (16, 16), 42).Named(HoldOnName).Hidden();
        Panel(first, "first step");
        foreach (var image in rule.Node.All<Image>()) image.TakesPresses = image.Node == rule.Node;
        rule.Decoy(Sounds.Grumble);
        // Letting go of the burger at his mouth, the wrong step, makes mum's first panel throb: the hand that holds on.
        var holdOnUntil = -1.0;
        void HoldOn(float seconds) => holdOnUntil = Clock.Time + seconds;
        first.EachFrame(() =>
        {
            var throbbing = Clock.Time < holdOnUntil;
            firstRim.Node.Active = throbbing;
            first.Scale = Vec.One * (throbbing ? 1.1f + 0.05f * MathF.Sin((float)Clock.Time * 10) : 1);
        });

        var mouth = stage.Group("mouth", Mouth, (150, 110)).Trigger(1);
        // A tap on Milo: his thought of the burger bobs, with a hungry hum.
        milo.WhenPressed(() => thought.Wiggle(Sounds.Yum));
        stage.Picture(Drawn.Prop.Plate, BurgerHome + (0, -40), width: 300);
        stage.Picture(Drawn.Prop.Plate, BroccoliHome + (0, -40), width: 300);
        var burger = stage.Picture(Stock.Hamburger, BurgerHome, height: 170).Named("hamburger").Draggable();
        var broccoli = stage.Picture(Stock.Broccoli, BroccoliHome, height: 180).Named("broccoli").Draggable();
        var (burgerDrag, broccoliDrag) = (burger.Get<DraggableItem>(), broccoli.Get<DraggableItem>());
        burgerDrag.DragStartedEvent.AddListener(Sounds.Pop.Play);

        var level = stage.Group("verdict", (-70, -470)).Add(new Level164
        {
            yeySound = Sounds.Yum, angrySound = Sounds.Gulp, distanceToOpenMouth = OpensAt, distanceToEat = 60,
            mouthPos = mouth, milo = milo, miloThinking = thinking, miloAngry = angry, miloHappy = happy,
            hamburger = burger.Node, brokoli = broccoli.Node,
        });
        stage.ShowFailureFor(GobbledSeconds);
        stage.ShowFailureAt((-250, -170));

        // Mum tuts at a wrong try: a cross face for a moment, and her rule wobbles.
        var mumCrossUntil = -1.0;
        void MumTuts(float seconds)
        {
            mum.Sprite = Cast.Woman.Look(Mood.Angry, Pose.HandsOnHips);
            mumCrossUntil = Math.Max(mumCrossUntil, Clock.Time + seconds);
            rule.Wiggle(Sounds.Grumble);
        }
        // A tap on mum: a tut, and her rule wobbles.
        mum.WhenPressed(() => MumTuts(1));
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

        // Let go by his open mouth, the burger slips slowly home, and for a while he stays wide open, gaping after it,
        // while the broccoli stirs on its plate.
        var (gapeUntil, peekUntil) = (-1.0, -1.0);
        bool Gaping() => Clock.Time < gapeUntil && milo.Sprite != angry;
        // While a finger holds the burger up at his open mouth, a second finger's mark rises from the broccoli.
        broccoli.SecondFingerCue((0, 10), () => burgerDrag.dragging && !broccoliDrag.dragging && milo.Sprite == happy);
        burgerDrag.DragEndedEvent.AddListener(() =>
        {
            if (milo.Sprite == angry) return;
            var atMouth = burger.Node.Position.DistanceTo(mouth.Position);
            // Let go at his mouth, it was gobbled: mum glares at him while the cross stands under his chin, and her
            // first panel throbs.
            if (atMouth < 60)
            {
                MumTuts(GobbledSeconds);
                HoldOn(GobbledSeconds);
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
                HoldOn(2.5f);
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
        broccoliDrag.DragStartedEvent.AddListener(Sounds.Pop.Play);
        broccoliDrag.DragEndedEvent.AddListener(() =>
        {
            if (milo.Sprite == angry) return;
            var at = broccoli.Node.Position;
            (gapeUntil, peekUntil) = (-1, -1);
            TurnsAway(2);
            // The burger won't have it pressed on it or mixed in.
            var mixed = at.DistanceTo(burger.Node.Position) < 170;
            if (mixed) burger.Wiggle();
            // Mixed in, brought up to him, or into his thought, mum tuts too.
            if (mixed || at.DistanceTo(mouth.Position) < 330 || at.DistanceTo(thought.Node.Position) < 200) MumTuts(1.5f);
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
        // A burger taken up has his eye at once, and mum's first panel has made its point.
        burgerDrag.DragStartedEvent.AddListener(() => (turnedAwayUntil, holdOnUntil) = (-1, -1));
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
