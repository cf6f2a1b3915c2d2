namespace Zorvik.Levels;

/// <summary>
/// A boy has jam on his mouth, and the mirror beside him shows more behind his ear, where nobody facing him can see.
/// Once his mouth is clean he giggles and shows that his head turns; then a swipe across his face either way turns him,
/// and the sponge reaches the hidden smear.
/// </summary>
sealed class Level328Scene : LevelScene
{
    static readonly Vec HeadAt = (-90, -40), SideStain = (172, 0), FarEar = (215, 27);
    const float HeadHeight = 640;

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);

        // The mirror shows his head from the side, with the smear that the player can't see yet.
        var mirror = room.Picture(Drawn.Level328.Mirror, (330, 250), height: 330).Decoy(Sounds.Ding).Trigger(0.8f);
        var gleam = mirror.Picture(Stock.Sparkles, (-20, 40), height: 220).Hidden();
        mirror.Picture(Drawn.Level328.FaceSide, (4, -10), height: 250).Mirrored();
        var smearSeen = mirror.Picture(Drawn.Level328.Jam, (4 - SideStain.X * 250 / HeadHeight, -10 + SideStain.Y * 250 / HeadHeight), height: 34);

        var front = stage.Picture(Drawn.Level328.Face, HeadAt, height: HeadHeight);
        var swipe = front.Node.Add(new SwipeableItemV2
        {
            Enabled = false,
            // Turned, he shows the ear nearest the mirror, the one that has the jam behind it.
            // Any sideways drag turns him, either way, slow or fast, level or a little slanted.
            swipeOptions =
            [
                new() { angleMin = 115, angleMax = 245, dragSize = HeadTurn.Turn },
                new() { angleMin = -65, angleMax = 65, dragSize = HeadTurn.Turn },
            ],
        });
        // A poke only tickles; so does a rub where there is no jam.
        front.WhenPressed(() => front.Wiggle(Sounds.Giggle));
        front.Trigger(0.7f);
        // Dragged across while his mouth is still sticky, his head goes partway with the finger, then springs back
        // while the sponge on its plate hops and glints: the sponge comes first. Once his mouth is clean he giggles and
        // turns halfway on his own, so that the jammy ear peeks out; after that a sideways drag turns him.
        var mouthJam = front.Picture(Drawn.Level328.Jam, (50, -90), height: 70).Named("leke1").Rotated(-12).Trigger(0.9f);
        var earJam = front.Picture(Drawn.Level328.Jam, (214, 24), height: 60).Rotated(20).Hidden();
        var swish = front.Picture(Drawn.Level328.Swish, (0, -40), height: 100).Hidden();

        var side = stage.Picture(Drawn.Level328.FaceSide, HeadAt, height: HeadHeight).Hidden();
        side.Trigger(0.7f);
        var cheekJam = side.Picture(Drawn.Level328.Jam, SideStain, height: 80).Named("leke2").Trigger(0.9f);
        var shine = side.Picture(Stock.Sparkles, SideStain + (10, 10), height: 150).Hidden();
        side.WhenShown(() => side.PunchScale(0.04f, 0.35f));

        // The wash stand, with the sponge in its dish and a cake of soap.
        stage.Box(Palette.Wood, (0, -560), (1000, 260), 0);
        stage.Box(Palette.Wood.Shade(0.2f), (0, -436), (1000, 24), 0);
        stage.Picture(Drawn.Prop.Plate, (300, -470), height: 70);
        // The soap squeaks and foams wherever it goes, and takes no jam off.
        var soap = stage.Picture(Stock.Soap, (90, -470), height: 130).Draggable().Homing();
        var foam = stage.Picture(Stock.Bubbles, (90, -400), height: 180).Hidden();
        void Foam(Vec at)
        {
            foam.Node.Position = at;
            foam.Node.BringToFront();
            Tweens.Kill(foam.Node);
            foam.Node.Opacity = 1;
            foam.PopIn(0.3f);
            foam.MoveY(at.Y + 90, 1.1f);
            foam.FadeTo(0, 1.1f).Ease(Ease.InQuad).OnComplete(foam.Hide);
        }
        soap.WhenPressed(() =>
        {
            soap.Node.PunchRotation(14, 1f, 6).Id("squeak");
            Sounds.Squeak.Play();
            Foam(soap.Node.Position + (0, 60));
        });
        soap.Trigger(0.6f).MeetsOnly(front, side).WhenTouched(other =>
        {
            other.Node.PunchScale(0.05f, 0.9f);
            Sounds.Squeak.Play();
            Sounds.Giggle.Play();
            Foam(soap.Node.Position + (0, 40));
        });

        var sponge = stage.Picture(Stock.Sponge, (300, -450), height: 150).Draggable().Homing().Trigger(0.6f)
            .WhenPressed(Sounds.Rub.Play);
        sponge.MeetsOnly(mouthJam, cheekJam, front, side, mirror).WhenTouched(other =>
        {
            if (other.Node == front.Node || other.Node == side.Node) other.Node.Wiggle(Sounds.Giggle);
            // The glass comes up shining, and the jam in it stays: it is only a reflection.
            if (other.Node == mirror.Node)
            {
                Sounds.Squeak.Play();
                Tweens.Kill(gleam.Node);
                gleam.Node.Opacity = 1;
                gleam.PopIn(0.4f);
                gleam.FadeTo(0, 0.6f).Delay(0.8f).OnComplete(gleam.Hide);
                smearSeen.PunchScale(0.25f, 1f, 4);
            }
        });
        // It wipes only in the hand, not on its way back to the dish.
        // The ear with the jam behind it faces away: from the front the sponge can't get round to it, and he shakes
        // his head while the mirror's smear throbs.
        var farEar = front.Node.Position + FarEar;
        var atEar = false;
        stage.Group("far ear watch").EachFrame(() =>
        {
            var near = front.Node.Active && sponge.Get<DraggableItem>().dragging
                && sponge.Node.Position.DistanceTo(farEar) < 110;
            if (near && !atEar)
            {
                Tweens.Kill(front.Node);
                (front.Node.X, front.Node.Scale, front.Node.Rotation) = (HeadAt.X, Vec.One, 0);
                front.Node.PunchRotation(7, 1.1f, 4);
                Sounds.Nope.Play();
                smearSeen.PunchScale(0.35f, 1.1f, 4);
            }
            atEar = near;
        });
        var glint = stage.Picture(Stock.Sparkles, (300, -430), height: 200).Hidden();
        front.Node.Add(new HeadTurn
        {
            turnable = swipe, swish = swish.Node, earJam = earJam.Node, sponge = sponge.Node, glint = glint.Node,
        });
        var pad = sponge.Get<Collider>();
        pad.Enabled = false;
        var hand = sponge.Get<DraggableItem>();
        hand.DragStartedEvent.AddListener(() => pad.Enabled = true);
        hand.DragEndedEvent.AddListener(() => pad.Enabled = false);

        // The tick comes on the wall above his head, clear of the cheek.
        stage.Group("rules", (-360, 330)).Add(new Level328
        {
            wipeAudio = Sounds.Rub, wipe = sponge.Get<TriggerEmitter>(), face = swipe, face2 = side,
        });
        stage.WhenWon(() =>
        {
            smearSeen.Hide();
            shine.PopIn(0.5f);
            Sounds.Sparkle.Play();
        });
    }

    /// <summary>
    /// Before he can be turned, a sideways drag on his face takes his head partway with the finger, no further; let go,
    /// it springs slowly back while the sponge hops and glints on its plate, and swish lines on his cheek show the way he
    /// went. The moment he can be turned he giggles and turns halfway by himself, holds it, and turns back. After that
    /// a sideways drag either way leans him the way that shows the jam, and turns him at <see cref="Turn"/> however
    /// slowly it came. Let go short of the turn, he springs back.
    /// </summary>
    sealed class HeadTurn : Component
    {
        public const float Turn = 50;
        const float PeekIn = 0.3f, PeekHold = 2.2f, PeekOut = 0.35f;

        public required SwipeableItemV2 turnable;
        public required Node swish, earJam, sponge, glint;

        Vec? pressedAt;
        float furthestAcross;
        bool hopped, following, couldTurn;
        float home, peek = -1;

        protected override void Start() => home = Node.X;

        protected override void Update()
        {
            if (turnable.Enabled && !couldTurn) StartPeek();
            couldTurn = turnable.Enabled;
            var hand = Node.Get<ButtonExtended>();
            if (!hand.isPressing)
            {
                if (following && turnable.Enabled) SpringBack();
                else if (following) Refuse();
                (pressedAt, following, hopped, furthestAcross) = (null, false, false, 0);
                if (peek >= 0) Peek();
                return;
            }
            if (peek >= 0) EndPeek();
            pressedAt ??= Input.Position;
            var across = Input.Position.X - pressedAt.Value.X;
            furthestAcross = MathF.Max(furthestAcross, MathF.Abs(across));
            if (turnable.Enabled) Follow(across);
            else Partway(across);
        }

        void StartPeek()
        {
            peek = 0;
            Tweens.Kill(Node);
            Sounds.Giggle.Play();
        }

        /// <summary>Halfway round towards the mirror, a moment's hold with the jammy ear showing, and back.</summary>
        void Peek()
        {
            peek += Clock.Delta;
            float share;
            if (peek < PeekIn) share = 0.5f * Ease01(peek / PeekIn);
            else if (peek < PeekIn + PeekHold) share = 0.5f;
            else if (peek < PeekIn + PeekHold + PeekOut) share = 0.5f * (1 - Ease01((peek - PeekIn - PeekHold) / PeekOut));
            else { EndPeek(); return; }
            Pose(share);
            var showing = peek >= PeekIn * 0.6f && peek < PeekIn + PeekHold;
            if (showing && !earJam.Active) { (earJam.Active, earJam.Opacity) = (true, 1); earJam.PopIn(0.2f); }
            else if (!showing && earJam.Active) earJam.Active = false;
        }

        void EndPeek()
        {
            peek = -1;
            earJam.Active = false;
            Pose(0);
        }

        static float Ease01(float t) => t * t * (3 - 2 * t);

        void Follow(float across)
        {
            if (furthestAcross >= Turn && !turnable.isEventSent)
            {
                turnable.isEventSent = true;
                Pose(0);
                turnable.onSwiped.Invoke();
                return;
            }
            // Whichever way the finger goes, he leans the way that shows the jam.
            if (furthestAcross >= 4) Lean(MathF.Min(MathF.Abs(across) / Turn, 1));
        }

        /// <summary>Turned by a share of the whole turn: towards the jammy ear is positive.</summary>
        void Lean(float share)
        {
            if (!following) Tweens.Kill(Node);
            following = true;
            Pose(share);
        }

        void Pose(float share) =>
            (Node.X, Node.Scale, Node.Rotation) = (home - 60 * share, (1 - 0.4f * MathF.Abs(share), 1), 6 * share);

        void SpringBack()
        {
            Tweens.Kill(Node);
            Node.MoveX(home, 0.4f).Ease(Ease.OutBack);
            Node.ScaleX(1, 0.4f).Ease(Ease.OutBack);
            Node.RotateTo(0, 0.4f).Ease(Ease.OutBack);
            Sounds.Giggle.Play();
        }

        /// <summary>Either way, he goes no further than half the turn while his mouth is sticky.</summary>
        void Partway(float across)
        {
            if (furthestAcross < 6) return;
            Lean(Math.Clamp(-across / 100, -0.5f, 0.5f));
            // Held at the limit, the sponge already calls: the mouth comes first.
            if (!hopped && MathF.Abs(across) >= Turn) { hopped = true; Hop(); }
        }

        /// <summary>Let go after a sideways drag: the head springs back slowly, and the sponge hops again.</summary>
        void Refuse()
        {
            var side = MathF.Sign(Node.X - home);
            Tweens.Kill(Node);
            Node.MoveX(home, 0.9f).Ease(Ease.OutBack);
            Node.ScaleX(1, 0.9f).Ease(Ease.OutBack);
            Node.RotateTo(0, 0.9f).Ease(Ease.OutBack);
            if (furthestAcross < Turn) { Sounds.Giggle.Play(); return; }
            Hop();

            Tweens.Kill(swish);
            // On the cheek he turned away from, trailing behind the turn.
            swish.Position = (-side * 110, -40);
            swish.Scale = (side == 0 ? 1 : side, 1);
            swish.Opacity = 1;
            swish.Active = true;
            swish.MoveX(-side * 80, 1f).Ease(Ease.OutQuad);
            swish.FadeTo(0, 0.4f).Delay(0.7f).OnComplete(() => swish.Active = false);
            Sounds.Swish.Play();
        }

        /// <summary>The sponge jumps on its plate and glints for a second: that is what his face wants first.</summary>
        void Hop()
        {
            Tweens.Kill(sponge);
            sponge.PunchPosition((0, 50), 1.1f, 3);
            Tweens.Kill(glint);
            glint.Position = sponge.Position + (0, 30);
            glint.BringToFront();
            (glint.Active, glint.Opacity) = (true, 1);
            glint.PopIn(0.3f);
            glint.FadeTo(0, 0.4f).Delay(0.8f).OnComplete(() => glint.Active = false);
            Sounds.Sparkle.Play();
        }
    }
}
