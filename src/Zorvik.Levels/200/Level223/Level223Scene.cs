namespace Zorvik.Levels;

/// <summary>
/// No noise wakes the man: the alarm clock, the trumpet and the feather only stir him in his sleep. What does is
/// the coffee he is dreaming of, taken out of the dream and held under his nose.
/// </summary>
sealed class Level223Scene : LevelScene
{
    static readonly Person Sleeper = Cast.Man with { Clothes = Clothes.Pyjamas, Top = Palette.Sky, Hat = Hat.Nightcap };
    static readonly Vec HeadAt = (-290, -285), BubbleAt = (-20, 250);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Bedroom);
        room.Picture(Drawn.Prop.Window, (330, 250), height: 300);
        room.Picture(Stock.Sun, (300, 230), height: 120);
        stage.Stand(Drawn.Level223.Bed, -90, -600, height: 440).Named("bed").Decoy(Sounds.Creak);

        // He lies on his back, his head on the pillow, turned a little towards us.
        var head = stage.Group("man", HeadAt, (230, 250)).Trigger(1);
        Node[] faces =
        [
            head.Picture(Sleeper.Head(Mood.Asleep), height: 230).Rotated(-70),
            head.Picture(Sleeper.Head(Mood.Surprised), height: 230).Rotated(-70).Hidden(),
        ];
        var blanket = stage.Picture(Drawn.Level223.Blanket, (50, -330), height: 250).Named("blanket");
        var snore = stage.Picture(Drawn.Prop.Zzz, (-260, -70), height: 150).Named("snores");
        var dream = stage.Picture(Drawn.Prop.ThoughtBubble, BubbleAt, width: 380).Named("dream");
        snore.Node.BringToFront();

        // Stirred, he snores louder and turns his head a little, and sleeps on.
        void Stir(AudioClip sound)
        {
            sound.Play();
            if (faces[1].Active) return;
            if (!Tweens.IsTweening(faces[0])) faces[0].PunchRotation(10, 0.6f, swings: 3);
            Sounds.Snore.Play(0.5f);
            if (!Tweens.IsTweening(snore.Node)) snore.PunchScale(0.35f, 0.6f);
        }
        head.WhenPressed(() => Stir(Sounds.Grumble));
        blanket.WhenPressed(() => Stir(Sounds.Grumble));

        foreach (var (sprite, x, y, noise) in new[]
        {
            (Stock.AlarmClock, 410f, 100f, Sounds.Alarm), (Stock.Trumpet, 400f, -620f, Sounds.Trumpet),
            (Stock.Feather, 180f, -660f, Sounds.Giggle),
        })
        {
            var thing = stage.Stand(sprite, x, y, height: 150).Draggable().Homing();
            // Sounded where it lies, it rattles, and he only stirs.
            thing.WhenPressed(() =>
            {
                thing.Wiggle();
                Stir(noise);
            });
            thing.Trigger(0.6f).MeetsOnly(head).WhenTouched(_ => Stir(noise));
        }

        // The coffee he dreams of is a thing of its own, over the bubble, so that it can be taken out of it.
        var coffee = stage.Picture(Stock.HotBeverage, BubbleAt + (0, 20), height: 150).Named("coffee")
            .Tagged("Player").Draggable().Homing(0.6f).Trigger(0.6f);
        coffee.WhenPressed(Sounds.Pour.Play);

        var rules = stage.Group("rules");
        rules.Add(new Level223
        {
            blinkSound = Sounds.Switch, wakeSound = Sounds.Yawn, man = head.Relay(), manFaces = faces, dream = dream,
            sleep = snore, tickSpot = stage.Group("tick spot", (60, 20)),
        });
        faces[1].WhenShown(() =>
        {
            faces[1].PunchScale(0.25f, 0.5f);
            // Let go, it stays under his nose rather than floating back to where the dream was.
            var drag = coffee.Get<DraggableItem>();
            drag.Disable();
            Tweens.Kill(drag);
            coffee.MoveTo(HeadAt + (150, 80), 0.4f);
            faces[1].After(0.7f, () => faces[1].Get<Image>().Sprite = Sleeper.Head(Mood.Happy));
        });
    }
}
