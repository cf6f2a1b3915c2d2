namespace Zorvik.Levels;

/// <summary>
/// The boy's key lies on the path at his feet, but his house is far off on the hill, so small that its door is a
/// fraction of the key. Spread with two fingers, the house comes near, and at a good size its door takes the key.
/// </summary>
sealed class Level245Scene : LevelScene
{
    const float Far = 0.4f, HouseHeight = 440, KeyTurn = -20;

    /// <summary>How the key's tip points when it is not turned, and how far it is from its middle.</summary>
    const float TipPoints = 225, TipReach = 100;
    static readonly Vec HouseAt = (170, -350), KeyHome = (-110, -590), Keyhole = (0, 72);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Sun, (-330, 340), height: 170).Decoy(Sounds.Sparkle);
        meadow.Picture(Stock.Cloud, (260, 360), height: 130).Decoy(Sounds.Wind);
        meadow.Stand(Drawn.Prop.Tree, -430, Stage.Horizon + 20, height: 300).Named("tree").Decoy(Sounds.Rub);

        var house = stage.Stand(Drawn.Level245.House, HouseAt.X, HouseAt.Y, height: HouseHeight).Named("house")
            .Scaled(Far);
        var door = new Collider { Area = Rect.Around((0, 78), (110, 150)) };
        var pinch = new PinchableItem { scaleMin = Far, scaleMax = 1.1f };
        house.With(door).With(pinch).WhenPressed(Sounds.Knock.Play);

        var sad = Cast.Boy.Look(Mood.Sad, Pose.Stand);
        var boy = stage.Stand(sad, -320, height: 430).Named("boy");
        // Asked, he points at his house, far away on the hill.
        void PointHome(AudioClip sound)
        {
            sound.Play();
            boy.Sprite = Cast.Boy.Look(Mood.Sad, Pose.Point);
            boy.After(1.2f, () => boy.Sprite = sad);
        }
        boy.WhenPressed(() => PointHome(Sounds.Grumble));

        var key = stage.Picture(Stock.OldKey, KeyHome, height: 190).Named("key").Rotated(KeyTurn).Draggable();
        key.Trigger(0.5f).MeetsOnly(house);
        house.MeetsOnly(key);
        var drag = key.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Jingle.Play);
        drag.DragEndedEvent.AddListener(() =>
        {
            if (house.Node.Scale.X < 0.85f && house.Node.WorldRect.Grow(60).Contains(key.Node.WorldPosition)) Bump();
            else GoHome(0);
        });
        void GoHome(float delay)
        {
            key.MoveTo(KeyHome, 0.6f).Delay(delay).Ease(Ease.OutQuad);
            key.RotateTo(KeyTurn, 0.6f).Delay(delay);
        }

        // Against the little house far off, the key bumps the door tip first, twice, far too big for it, and comes
        // back; the boy points at the house, as if it were to blame.
        void Bump()
        {
            PointHome(Sounds.Nope);
            var keyhole = key.Node.Parent.ToLocal(Keyhole.Through(house.Node.ToWorld)) ?? key.Node.Position;
            var way = new Vec(key.Node.X <= keyhole.X ? 1 : -1, 0);
            var touching = keyhole - way * TipReach;
            key.RotateTo((way.X > 0 ? 0 : 180) - TipPoints, 0.2f);
            key.MoveTo(touching, 0.2f).Ease(Ease.InQuad).OnComplete(() =>
            {
                Clink();
                key.MoveTo(touching - way * 45, 0.13f).Ease(Ease.OutQuad).OnComplete(() =>
                    key.MoveTo(touching, 0.13f).Ease(Ease.InQuad).OnComplete(() =>
                    {
                        Clink();
                        GoHome(0.5f);
                    }));
            });
            void Clink()
            {
                Sounds.Tick.Play();
                house.PunchRotation(-6 * way.X, 0.35f, swings: 3);
            }
        }

        stage.WhenWon(() =>
        {
            pinch.Enabled = false;
            key.MoveToWorld(Keyhole.Through(house.Node.ToWorld), 0.35f);
            key.ScaleTo(0.4f * house.Node.Scale.X, 0.35f);
            key.RotateTo(-90, 0.5f).Delay(0.35f).OnComplete(() =>
            {
                key.Hide();
                house.Sprite = Drawn.Level245.HouseOpen;
                Sounds.Creak.Play();
                boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
                Sounds.Cheer.Play(0.3f);
            });
        });
        // The tick comes in the sky, clear of the house at its largest.
        stage.Group("rules", (-200, 170)).Add(new Level245 { ses = Sounds.Snap, key = key.Relay(), house = door });
    }
}
