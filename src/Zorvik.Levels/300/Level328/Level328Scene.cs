namespace Zorvik.Levels;

/// <summary>
/// A boy has jam on his mouth, and the mirror beside him shows more behind his ear, where nobody facing him can see.
/// Once his mouth is clean he can be turned with a swipe of his face towards the left, and the sponge reaches the hidden
/// smear.
/// </summary>
sealed class Level328Scene : LevelScene
{
    static readonly Vec HeadAt = (-90, -40), SideStain = (172, 0);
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
            swipeOptions = [new() { angleMin = 130, angleMax = 230, dragSize = 110 }],
        });
        // A poke only tickles; so does a rub where there is no jam.
        front.WhenPressed(() => front.Wiggle(Sounds.Giggle));
        front.Trigger(0.7f);
        // Dragged across while his mouth is still sticky, or the other way, he turns his head a little and springs
        // straight back, with swish lines showing the way he went.
        var swish = stage.Picture(Drawn.Level328.Swish, HeadAt, height: 200).Hidden();
        front.Node.Add(new HeadNudge { turnable = swipe, swish = swish.Node });
        var mouthJam = front.Picture(Drawn.Level328.Jam, (50, -90), height: 70).Named("leke1").Rotated(-12).Trigger(0.9f);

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
    /// A sideways drag on his face that can't turn him makes him jerk his head that way and spring straight back, so he
    /// is never left half turned; swish lines by his head show the way he went for a second.
    /// </summary>
    sealed class HeadNudge : Component
    {
        const float Reach = 50;

        public required SwipeableItemV2 turnable;
        public required Node swish;

        Vec? pressedAt;
        bool nudged;
        float home;

        protected override void Start() => home = Node.X;

        protected override void Update()
        {
            var hand = Node.Get<ButtonExtended>();
            if (!hand.isPressing)
            {
                (pressedAt, nudged) = (null, false);
                return;
            }
            pressedAt ??= Input.Position;
            var across = Input.Position.X - pressedAt.Value.X;
            if (nudged || MathF.Abs(across) < Reach) return;
            // A drag to the left on a clean face is the turn itself.
            if (turnable.Enabled && across < 0) return;
            nudged = true;
            var side = MathF.Sign(across);
            Tweens.Kill(Node);
            (Node.X, Node.Scale, Node.Rotation) = (home, Vec.One, 0);
            Node.MoveX(home + 40 * side, 0.12f).Ease(Ease.OutQuad)
                .OnComplete(() => Node.MoveX(home, 0.3f).Ease(Ease.OutBack));
            Node.ScaleX(0.88f, 0.12f).Ease(Ease.OutQuad)
                .OnComplete(() => Node.ScaleX(1, 0.3f).Ease(Ease.OutBack));

            Tweens.Kill(swish);
            swish.Position = (home + side * 300, Node.Y + 40);
            swish.Scale = (side, 1);
            swish.Opacity = 1;
            swish.Active = true;
            swish.BringToFront();
            swish.MoveX(home + side * 330, 1.1f).Ease(Ease.OutQuad);
            swish.FadeTo(0, 0.5f).Delay(0.7f).OnComplete(() => swish.Active = false);
            Sounds.Swish.Play();
            Sounds.Giggle.Play();
        }
    }
}
