namespace Zorvik.Levels;

/// <summary>
/// Five tulips grow in the field, but the horse stands on the fifth, and no tap will move it. A snake brought to it
/// makes it jump and gallop off, and the fifth tulip can be ticked with the others.
/// </summary>
sealed class Level183Scene : LevelScene
{
    static readonly Vec HorseAt = (170, -655), HorseGone = (700, -655), FifthAt = (140, -568), HorseHead = (300, -420);

    protected override void Build(Stage stage)
    {
        var field = stage.Backdrop(Drawn.Backdrop.Farm);
        field.Picture(Stock.Sun, (320, 340), height: 200).TakesPresses = false;
        field.Picture(Stock.Cloud, (-230, 300), height: 160).TakesPresses = false;
        field.Picture(Stock.Cloud, (100, 160), height: 120).TakesPresses = false;
        var girl = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Think), -390, -650, height: 420).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));

        Vec[] spots = [(-170, -470), (-40, -590), (380, -440), (420, -585)];
        var tulips = spots.Select((spot, i) => stage.Picture(Stock.Tulip, spot, height: 150).Named($"tulip {i + 1}")).ToList();
        // The fifth grows in the field under the horse, which takes every press there; its head peeks out between
        // the horse's legs.
        tulips.Add(field.Picture(Stock.Tulip, FifthAt, height: 130).Named("tulip 5"));
        foreach (var tulip in tulips) tulip.WhenPressed(Sounds.Pop.Play);

        // The horse is cut off at the frame when it gallops away.
        var fled = false;
        var horse = field.Picture(Stock.Horse, HorseAt, height: 380).Standing().Mirrored().Named("horse").Trigger(0.7f);
        // Tapped, the horse only stamps a hoof in a puff of dust and stays put.
        horse.WhenPressed(() =>
        {
            horse.Wiggle(Sounds.Groan);
            Sounds.Thud.Play();
            var dust = field.Picture(Stock.DashingAway, HorseAt + (-40, 50), height: 110).Mirrored();
            dust.TakesPresses = false;
            dust.PopIn(0.2f);
            dust.MoveTo(HorseAt + (-110, 70), 1.2f);
            dust.FadeTo(0, 0.5f).Delay(0.8f).OnComplete(dust.Node.Destroy);
        });
        var flee = new Timeline()
            .Rotate(horse.Node, (0, 0f), (0.25f, 18f), (0.55f, 0f))
            .Move(horse.Node, (0.55f, HorseAt), (0.8f, HorseAt + (140, 90)), (1.3f, HorseGone))
            .Event(0.55f, Sounds.Steps.Play)
            .Event(0.05f, () => fled = true)
            .Event(0.3f, () => girl.Sprite = Cast.Girl.Look(Mood.Surprised, Pose.Stand))
            // Gone, the horse leaves the fifth tulip standing free in the grass.
            .Event(1.1f, () =>
            {
                tulips[4].PopIn(0.4f);
                Sounds.Sparkle.Play();
            });
        var animator = horse.Node.Add(new Animator("idle") { ["idle"] = new Timeline(), ["anim"] = flee });

        var snake = stage.Picture(Stock.Snake, (-190, -300), height: 150).Named("snake").Draggable().Homing(0.8f)
            .Trigger(0.6f).MeetsOnly(horse);
        snake.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Fizz.Play);
        horse.MeetsOnly(snake);

        // The horse fears the snake: brought nearer, it sweats, trembles harder and shies away, stamping.
        var sweat = field.Picture(Stock.SweatDroplets, HorseHead + (50, 130), height: 90).Faded(0);
        sweat.TakesPresses = false;
        var stamped = false;
        horse.EachFrame(() =>
        {
            if (fled)
            {
                sweat.Node.Opacity = 0;
                return;
            }
            var near = snake.Node.Position.DistanceTo(HorseHead);
            var fear = Math.Clamp((480 - near) / 330, 0, 1);
            horse.Node.Rotation = fear * 4 * MathF.Sin((float)Clock.Time * 40);
            horse.Node.X = HorseAt.X + 40 * fear;
            sweat.Node.Opacity = fear;
            sweat.Node.Scale = Vec.One * (0.7f + 0.5f * fear);
            if (fear > 0.4f && !stamped) Sounds.Steps.Play();
            stamped = fear > 0.2f && (stamped || fear > 0.4f);
        });

        stage.WhenWon(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play(0.2f);
        });
        // The tick of the whole field comes up in the sky over the barn.
        stage.Group("verdict", (-150, 200)).Add(new Level183
        {
            atSound = Sounds.Scream, btns = [.. tulips.Select(tulip => tulip.Holdable())],
            snake = snake.Relay(), horse = animator,
        });
    }
}
