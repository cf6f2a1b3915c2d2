namespace Zorvik.Levels;

/// <summary>
/// Four handbells hang from a wooden rail on the wall, big and low to small and high, and a parrot sits on top with a tune in
/// its speech bubble. Rung before the parrot has sung, the bells only ring; pressed, the parrot rings five of them,
/// and the same five in the same order please it. Any other five, and it wants to sing its tune again.
/// </summary>
sealed class Level230Scene : LevelScene
{
    const float RailY = 190;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Rug, (0, -560), width: 760).TakesPresses = false;
        // The rail's bar runs from 27 units above RailY to 29 below it; its brackets go down between the bells.
        stage.Picture(Drawn.Level230.Rail, (0, RailY - 40), width: 960).Named("rail").TakesPresses = false;

        var parrot = stage.Stand(Stock.Parrot, 0, RailY + 22, height: 220).Named("parrot");
        var tune = parrot.Picture(Drawn.Prop.SpeechBubble, (-250, 160), height: 170).Named("parrot's tune");
        tune.Picture(Stock.MusicalNotes, (0, 14), height: 100).TakesPresses = false;
        // A press on its tune is a press on the parrot.
        tune.TakesPresses = true;

        var blue = Bell(stage, "blue", -345, 330, Drawn.Level230.BellBlue, Drawn.Level230.BellBlueLit);
        var green = Bell(stage, "green", -115, 305, Drawn.Level230.BellGreen, Drawn.Level230.BellGreenLit);
        var red = Bell(stage, "red", 115, 280, Drawn.Level230.BellRed, Drawn.Level230.BellRedLit);
        var yellow = Bell(stage, "yellow", 345, 255, Drawn.Level230.BellYellow, Drawn.Level230.BellYellowLit);
        Image[] bells = [blue.image, green.image, red.image, yellow.image];
        Sprite[][] looks = [blue.looks, green.looks, red.looks, yellow.looks];

        var boy = stage.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Think), -340, height: 400).Named("boy");
        boy.WhenPressed(() => boy.Wiggle(Sounds.Giggle));
        var cat = stage.Stand(Pets.Cat.Look(PetMood.Calm, PetPose.Sit), 350, height: 210).Named("cat");
        cat.WhenPressed(() => cat.Wiggle(Sounds.Meow));

        var level = stage.Group("rules", (0, -300)).Add(new Level230
        {
            sesler = [Sounds.ChimeC, Sounds.ChimeE, Sounds.ChimeG, Sounds.ChimeHighC],
            blue = blue.button, green = green.button, red = red.button, yellow = yellow.button,
            blueSprites = blue.looks, greenSprites = green.looks, redSprites = red.looks, yellowSprites = yellow.looks,
            watchBtn = parrot.Holdable(),
        });

        // Each bell swings as it rings, and while the parrot sings, it bobs to every note.
        var rung = new bool[4];
        parrot.EachFrame(() =>
        {
            for (var i = 0; i < 4; i++)
            {
                var lit = bells[i].Sprite == looks[i][1];
                if (lit && !rung[i])
                {
                    bells[i].Node.Rotation = 0;
                    bells[i].PunchRotation(9, 0.55f, swings: 3);
                    if (!blue.button.interactable) parrot.PunchScale(0.08f, 0.3f);
                }
                rung[i] = lit;
            }
        });

        // The tune stays in the parrot's bubble until it is sung, and comes back when it must be sung again. Bells rung
        // before that only ring, and the tune in the bubble jiggles.
        var won = false;
        stage.Node.EachFrame(() => tune.Node.Active = !level.startCounting && !won);
        foreach (var bell in new[] { blue, green, red, yellow })
            bell.button.onPress.AddListener(() =>
            {
                if (!level.startCounting) tune.Wiggle();
            });

        // Five wrong notes: the parrot shakes its head and the boy shrugs, until the cross has gone.
        var (answered, wrong) = (false, 0f);
        boy.EachFrame(() =>
        {
            var full = level.buttonPressCount >= 5;
            if (full && !answered && !won)
            {
                wrong = 1.3f;
                boy.Sprite = Cast.Boy.Look(Mood.Sad, Pose.Shrug);
                parrot.PunchRotation(12, 0.8f, swings: 4);
                Sounds.Nope.Play(0.25f);
            }
            else if (wrong > 0 && (wrong -= Clock.Delta) <= 0 && !won) boy.Sprite = Cast.Boy.Look(Mood.Thinking, Pose.Think);
            answered = full;
        });

        stage.WhenWon(() =>
        {
            won = true;
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            cat.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Jump);
            parrot.JumpTo(parrot.Node.Position, 60, 0.8f, jumps: 2);
            Sounds.Chirp.Play(0.2f);
            foreach (var (i, bell) in bells.Index()) bell.PunchRotation(10, 0.7f).Delay(0.1f * i);
        });
    }

    /// <summary>A bell that hangs from the rail by its cord, and swings from there.</summary>
    static (ButtonExtended button, Image image, Sprite[] looks) Bell(
        Stage stage, string colour, float x, float height, Sprite look, Sprite lit)
    {
        var bell = stage.Picture(look, (x, RailY - 20), height: height).Named($"{colour} bell").Pivoted((0.5f, 1))
            .PressedWithin(0.8f);
        return (bell.Holdable(), bell, [look, lit]);
    }
}
