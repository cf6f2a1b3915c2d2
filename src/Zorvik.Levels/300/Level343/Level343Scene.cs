namespace Zorvik.Levels;

/// <summary>
/// Grandpa wants his newspaper, and the cat is asleep on it. The cat won't be moved, woken or lured, but a corner
/// of the paper sticks out from under it: pulled out and kept away, it leaves the cat cold, and the cat wakes.
/// </summary>
sealed class Level343Scene : LevelScene
{
    static readonly Vec CatAt = (-150, -650), PaperAt = (10, -570), Reading = (160, -250);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Rug, (-90, -600), width: 720);

        var grandpa = stage.Stand(Cast.Grandpa.Look(Mood.Thinking, Pose.Shrug), 265, -640, height: 720).Named("grandpa");
        grandpa.WhenPressed(() => grandpa.Wiggle(Sounds.Grumble));
        var wish = stage.Picture(Drawn.Prop.ThoughtBubble, (60, 200), width: 280).Named("wish").Decoy(Sounds.Magic);
        wish.Picture(Stock.Newspaper, (0, 24), height: 140);

        var paper = stage.Picture(Stock.Newspaper, PaperAt, height: 190).Named("newspaper").Rotated(-12)
            .Draggable().Trigger(0.6f);
        var cat = stage.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), CatAt.X, CatAt.Y, height: 320).Named("cat")
            .Trigger(0.6f).MeetsOnly(paper).PressedWithin(0.5f);
        // Asleep it only twitches an ear and flicks its tail at whatever comes near.
        var ear = stage.Picture(Drawn.Level343.Ear, CatAt + (3, 164), height: 66).Named("ear").Pivoted((0.5f, 0));
        var tip = stage.Picture(Drawn.Level343.Tail, CatAt + (-170, 22), height: 120).Named("tail").Pivoted((1, 0)).Hidden();
        ear.TakesPresses = tip.TakesPresses = false;
        var twitches = 0;
        void Twitch(AudioClip sound)
        {
            var twitch = ++twitches;
            ear.PunchRotation(-30, 0.5f, swings: 3);
            ear.After(0.55f, () => ear.PunchRotation(-24, 0.45f, swings: 3));
            tip.Show();
            tip.PunchRotation(35, 1.1f, swings: 3);
            tip.After(1.2f, () =>
            {
                if (twitch == twitches) tip.Hide();
            });
            sound.Play();
        }
        cat.WhenPressed(() => Twitch(Sounds.Purr));
        paper.MeetsOnly(cat).Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Rub.Play);
        var snooze = stage.Picture(Drawn.Prop.Zzz, CatAt + (110, 280), height: 110).Named("zzz");
        snooze.TakesPresses = false;
        snooze.MoveY(16, 1.2f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);

        // Nothing lures the cat away: a ball of yarn rolled to it only makes it snore.
        var yarn = stage.Stand(Stock.Yarn, -425, -670, height: 130).Named("yarn").Draggable().Homing();
        yarn.Trigger(0.6f).MeetsOnly(cat).WhenTouched(_ => Twitch(Sounds.Snore));
        yarn.WhenPressed(() => Twitch(Sounds.Snore));

        // The cat wakes with a start, and Grandpa gets his paper.
        stage.WhenWon(() =>
        {
            snooze.Hide();
            ear.Hide();
            tip.Hide();
            cat.Sprite = Pets.Cat.Look(PetMood.Surprised, PetPose.Sit);
            cat.PunchScale(0.15f, 0.5f);
            grandpa.Sprite = Cast.Grandpa.Look(Mood.Happy, Pose.Hold);
            wish.Hide();
            var drag = paper.Get<DraggableItem>();
            (drag.dragging, drag.Enabled) = (false, false);
            paper.MoveTo(Reading, 0.4f);
            paper.RotateTo(0, 0.4f);
        });

        // The tick comes on the wall, above the cat.
        stage.Group("rules", (-250, 150)).Add(new Level343 { meowAudio = Sounds.Meow, item = paper.Relay() });
    }
}
