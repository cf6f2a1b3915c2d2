namespace Zorvik.Levels;

/// <summary>
/// A boy has jam on his mouth, and the mirror beside him shows more behind his ear, where nobody facing him can see.
/// Once his mouth is clean he can be turned with a swipe of his face towards the left, and the sponge reaches the hidden
/// smear.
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
            // Turned to the left, he shows the ear nearest the mirror, the one that has the jam behind it.
            // Any leftward drag turns him, slow or fast, level or a little slanted.
            swipeOptions = [new() { angleMin = 115, angleMax = 245, dragSize = HeadTurn.Turn }],
        });
        // A poke only tickles; so does a rub where there is no jam.
        front.WhenPressed(() => front.Wiggle(Sounds.Giggle));
        front.Trigger(0.7f);
        // Dragged across while his mouth is still sticky, his head goes partway with the finger, then springs back
        // while he puckers and licks at the jam on his mouth, which throbs: the mouth comes first. Once it is clean his
        // head follows the finger, and turns all the way to the left.
        var lick = front.Picture(Drawn.Level328.Lick, (-8, -92), height: 104).Hidden();
        var mouthJam = front.Picture(Drawn.Level328.Jam, (50, -90), height: 70).Named("leke1").Rotated(-12).Trigger(0.9f);
        var swish = front.Picture(Drawn.Level328.Swish, (0, -40), height: 100).Hidden();
        front.Node.Add(new HeadTurn { turnable = swipe, swish = swish.Node, lick = lick.Node, mouthJam = mouthJam.Node });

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
    /// it springs slowly back while he licks at the jam on his mouth and the jam throbs, and swish lines on his cheek
    /// show the way he went. Once he can be turned, his head follows a leftward drag partway, and turns at
    /// <see cref="Turn"/> however slowly it came; to the right it gives a little and no more. Let go short of the turn,
    /// he springs back.
    /// </summary>
    sealed class HeadTurn : Component
    {
        const float Reach = 50;
        public const float Turn = 100;

        public required SwipeableItemV2 turnable;
        public required Node swish, lick, mouthJam;

        Vec? pressedAt;
        float furthestRight, furthestAcross;
        bool licked, following;
        float home;

        protected override void Start() => home = Node.X;

        protected override void Update()
        {
            var hand = Node.Get<ButtonExtended>();
            if (!hand.isPressing)
            {
                if (following && turnable.Enabled) SpringBack();
                else if (following) Refuse();
                (pressedAt, following, licked, furthestAcross) = (null, false, false, 0);
                return;
            }
            if (pressedAt is null) (pressedAt, furthestRight) = (Input.Position, Input.Position.X);
            furthestRight = MathF.Max(furthestRight, Input.Position.X);
            if (turnable.Enabled) Follow();
            else Partway(Input.Position.X - pressedAt.Value.X);
        }

        void Follow()
        {
            // Measured from the furthest right the finger went, so that a drag that wavers first still turns him.
            var left = furthestRight - Input.Position.X;
            if (left >= Turn && !turnable.isEventSent)
            {
                turnable.isEventSent = true;
                (Node.X, Node.Scale, Node.Rotation) = (home, Vec.One, 0);
                turnable.onSwiped.Invoke();
                return;
            }
            var right = Input.Position.X - pressedAt!.Value.X;
            var share = left > 4 ? MathF.Min(left / Turn, 1) : -MathF.Min(MathF.Max(right, 0) / Turn, 0.35f);
            Lean(share);
        }

        /// <summary>Turned by a share of the whole turn: leftward is positive.</summary>
        void Lean(float share)
        {
            if (!following) Tweens.Kill(Node);
            following = true;
            (Node.X, Node.Scale, Node.Rotation) = (home - 60 * share, (1 - 0.4f * MathF.Abs(share), 1), 6 * share);
        }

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
            furthestAcross = MathF.Max(furthestAcross, MathF.Abs(across));
            if (furthestAcross < 6) return;
            Lean(Math.Clamp(-across / Turn, -0.5f, 0.5f));
            // Held at the limit, he already licks: the mouth comes first.
            if (!licked && MathF.Abs(across) >= Reach) { licked = true; Lick(); }
        }

        /// <summary>Let go after a sideways drag: the head springs back slowly, and he licks at his mouth again.</summary>
        void Refuse()
        {
            var side = MathF.Sign(Node.X - home);
            Tweens.Kill(Node);
            Node.MoveX(home, 0.9f).Ease(Ease.OutBack);
            Node.ScaleX(1, 0.9f).Ease(Ease.OutBack);
            Node.RotateTo(0, 0.9f).Ease(Ease.OutBack);
            if (furthestAcross < Reach) { Sounds.Giggle.Play(); return; }
            Lick();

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

        void Lick()
        {
            // Held for a second, then his mouth is his own again.
            Tweens.Kill(lick);
            (lick.Active, lick.Opacity) = (true, 1);
            lick.FadeTo(1, 1.1f).OnComplete(() => lick.Active = false);
            Tweens.Kill(mouthJam);
            mouthJam.Scale = Vec.One;
            mouthJam.PunchScale(0.3f, 1.1f, 4);
            Sounds.Yum.Play();
        }
    }
}
