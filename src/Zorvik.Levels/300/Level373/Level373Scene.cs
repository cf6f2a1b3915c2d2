namespace Zorvik.Levels;

/// <summary>
/// Five number cards lie on the table: 9, 10, 2, 8 and 4. Counting by twos wants 2, 4, 6, 8, 10, and the "9" is a 6
/// lying upside down: its underline sits on top. It turns only under two fingers.
/// </summary>
sealed class Level373Scene : LevelScene
{
    const float Row = -40, Step = 190;
    static readonly Vec CardSize = (176, 250);

    protected override void Build(Stage stage)
    {
        stage.Felt();
        var area = stage.Group("card area", (0, -100), (960, 1100));
        Image? upsideDown = null;
        var cards = new List<Image>();
        foreach (var (k, number) in new[] { "6", "10", "2", "8", "4" }.Index())
        {
            var card = stage.Card(((k - 2) * Step, Row), CardSize).Named(k == 0 ? "upside-down card" : $"card {number}");
            var face = card.Group("face", Vec.Zero, CardSize).Rotated(k == 0 ? 180 : 0);
            face.Label(number, (0, 16), size: 120, box: (150, 150));
            face.Box(Palette.Coral, (0, -80), (90, 14), 7).Named("underline");
            card.Trigger(0.5f).With(new DraggableItemV2 { moveFrontOnDrag = true, constrainPosition = true, constaintsRect = area });
            // A press answers with a wobble, but not the second finger that turns the card, nor after it is turned.
            card.WhenPressed(() =>
            {
                if (Input.Touches.Count >= 2 || card.Node.Rotation.ClampAngle_180() is <= -5 or >= 5) return;
                card.Wiggle(Sounds.Flip);
            });
            cards.Add(card);
            if (k == 0) upsideDown = card;
        }
        // A curved arrow over the odd card shows while it is held under two fingers, the only way that it turns.
        var arrow = stage.Picture(Drawn.Level373.TurnArrow, (-2 * Step, Row), height: 190).Named("turn arrow").Faded(0).Hidden();
        arrow.TakesPresses = false;
        foreach (var card in cards) card.MeetsOnly([.. cards.Where(other => other != card)]);

        // Sorted as they read, 2, 4, 8, 9, 10, the row is in order but doesn't count by twos: the 9 shakes its head.
        foreach (var card in cards)
            card.Get<DraggableItemV2>().DragEndedEvent.AddListener(() => card.After(0.7f, () =>
            {
                var row = cards.OrderBy(c => c.Node.Position.X).Select(c => c.Node.Name).ToArray();
                if (row is ["card 2", "card 4", "card 8", "upside-down card", "card 10"]) upsideDown!.Wiggle(Sounds.Nope);
            }));

        stage.WhenWon(() =>
        {
            foreach (var (k, card) in cards.OrderBy(c => c.Node.Position.X).Index())
                card.After(0.15f * k, () =>
                {
                    card.PunchScale(0.12f, 0.5f);
                    Sounds.ChimeC.Play();
                });
        });

        stage.Add(new Level373
        {
            swipeAudio = Sounds.Swish,
            items = [.. cards.Select(card => card.Relay())],
            mask = upsideDown!.Node.Add(new RotateableItem { Enabled = false }),
        });

        // Let go part way round, the card drops the rest of the way over once it is more than a third round, and
        // lies back down otherwise, so that it never rests askew.
        var turning = false;
        var held = upsideDown.Node.Get<ButtonExtended>();
        var arrowShows = false;
        upsideDown.EachFrame(() =>
        {
            var twoFingers = Input.Touches.Count == 2;
            var turnable = twoFingers && held.isPressing && upsideDown.Node.Rotation.ClampAngle_180() is > -170 and < 170;
            if (turnable != arrowShows)
            {
                arrowShows = turnable;
                Tweens.Kill(arrow.Node);
                if (turnable)
                {
                    arrow.Node.Position = upsideDown.Node.Position + (0, CardSize.Y / 2 + 110);
                    arrow.Show();
                    arrow.FadeTo(1, 0.2f);
                }
                else arrow.FadeTo(0, 0.4f).OnComplete(arrow.Hide);
            }
            if (turning && !twoFingers)
            {
                var tilt = upsideDown.Node.Rotation.ClampAngle_180();
                if (MathF.Abs(tilt) >= 120) upsideDown.RotateTo(tilt < 0 ? -180 : 180, 0.3f).Ease(Ease.OutQuad)
                    .OnComplete(Sounds.Flip.Play);
                else if (MathF.Abs(tilt) > 2) upsideDown.RotateTo(0, 0.5f).Ease(Ease.OutBack);
            }
            turning = twoFingers;
        });

        // A card carried off by a finger that the right button left down (the mouse's extra fingers are numbered 1
        // to 8), with no other finger, is dropped once it rests, and goes back to its place rather than floating.
        foreach (var card in cards)
        {
            var still = 0f;
            var drag = card.Get<DraggableItemV2>();
            card.EachFrame(() =>
            {
                var lone = drag.dragging && Input.Touches is [{ Id: >= 1 and <= 8, Phase: TouchPhase.Stationary }];
                still = lone ? still + Clock.Delta : 0;
                if (still > 0.25f) drag.OnPointerUp(null);
            });
        }
    }
}
