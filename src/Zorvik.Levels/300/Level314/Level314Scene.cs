namespace Zorvik.Levels;

/// <summary>
/// A boy stands in the basket of a hot-air balloon that lies slack on the meadow. Held at its mouth, the lit torch
/// fills it with hot air, and it swells while the flame stays there.
/// </summary>
sealed class Level314Scene : LevelScene
{
    const float Slack = 0.3f;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        // The kite flies on its own wind, and no higher for being tugged: it flutters, and drifts back to its place.
        var kite = stage.Picture(Stock.Kite, (320, 250), height: 200).Named("kite").Trigger(0.7f).Draggable().Homing(0.8f);
        void Flutter()
        {
            if (Tweens.IsTweening(kite.Node)) return;
            Sounds.Wind.Play();
            kite.PunchRotation(16, 1.1f, 5);
        }
        kite.WhenPressed(Flutter);
        kite.Get<DraggableItem>().DragEndedEvent.AddListener(() => kite.After(0.85f, Flutter));

        var flight = stage.Group("balloon", (70, Stage.Ground));
        foreach (var side in new[] { -1, 1 }) flight.Stroke(Palette.Wood.Shade(0.2f), (side * 95, 150), (side * 50, 345), 6);
        var envelope = flight.Picture(Drawn.Level314.Envelope, (0, 330), height: 480).Pivoted((0.5f, 0)).Named("envelope");
        envelope.Node.Scale = (1, Slack);
        envelope.WhenPressed(() =>
        {
            if (Tweens.IsTweening(envelope.Node)) return;
            Sounds.Flip.Play();
            envelope.PunchRotation(8, 1.1f, 4);
        });
        var boy1 = flight.Stand(Cast.Boy.Look(Mood.Sad), 0, 20, height: 300).Named("boy");
        var boy2 = flight.Stand(Cast.Boy.Look(Mood.Laughing, Pose.Cheer), 0, 20, height: 300).Named("happy boy").Hidden();
        // The boy shrugs: the balloon is there, but it won't go up as it is.
        boy1.WhenPressed(() =>
        {
            if (Tweens.IsTweening(boy1.Node)) return;
            Sounds.Grumble.Play();
            boy1.Sprite = Cast.Boy.Look(Mood.Sad, Pose.Shrug);
            boy1.PunchScale(0.05f, 1.1f).OnComplete(() => boy1.Sprite = Cast.Boy.Look(Mood.Sad));
        });
        flight.Stand(Drawn.Level314.Basket, 0, 0, height: 160).Named("basket").Decoy(Sounds.Creak);
        var mouth = flight.Group("trig", (0, 365), (190, 130)).Trigger(1);

        var torch = stage.Picture(Drawn.Level314.Torch, (-330, -470), height: 260).Named("torch")
            .With(new Collider { Area = Rect.Around((0, 95), (90, 90)) })
            .With(new DraggableItemV2 { autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true });
        // The whole torch is a handle, from the tip of its flame to the foot of its pole; only the bowl warms the air.
        torch.Node.Pressable().PressArea = Rect.Around((0, 45), (150, 370));
        torch.Get<DraggableItemV2>().DragStartedEvent.AddListener(Sounds.Fire.Play);
        torch.Picture(Drawn.Prop.Flame, (0, 150), height: 80).Named("flame")
            .ScaleTo(1.12f, 0.3f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var sparks = torch.Group("sparks", (0, 160)).Add(new Particles(Drawn.Prop.Flame)
        {
            Rate = 5, Life = 0.7f, Size = 36, Speed = 160, Direction = 90, Spread = 25,
            Colors = [Color.White, Palette.Sun],
        });
        torch.MeetsOnly(mouth, kite);
        kite.MeetsOnly(torch).WhenTouched(_ => kite.Wiggle(Sounds.Sizzle));
        mouth.MeetsOnly(torch);

        var rules = new Level314 { boy1 = boy1.Node, boy2 = boy2.Node, ps = sparks, torch = torch.Relay() };
        // The balloon swells with the hot air held in it, and once the flame leaves its mouth it sags slowly, over a
        // second or so, so that the swelling it had is seen.
        envelope.EachFrame(() =>
        {
            if (rules.over) return;
            var swell = Slack + (1 - Slack) * rules.timer / rules.timerMax;
            var now = envelope.Node.Scale.Y;
            now = swell >= now ? now + (swell - now) * 0.2f : Math.Max(swell, now - 0.6f * Clock.Delta);
            envelope.Node.Scale = (1, now);
        });
        boy2.WhenShown(() =>
        {
            envelope.ScaleTo(1, 0.3f);
            torch.MoveTo((-330, -470), 0.6f);
            flight.MoveY(Stage.Ground + 330, 3).Ease(Ease.InOutSine).Delay(0.3f);
            Sounds.Whoosh.Play();
            Sounds.Cheer.Play(0.4f);
        });
        // The tick comes in the sky on the left, clear of the rising balloon.
        stage.Group("rules", (-270, 120)).Add(rules);
    }
}
