namespace Zorvik.Levels;

/// <summary>
/// A wizard shivers by an unlit campfire at night; his wand is gone, and he thinks of one. By the fire stands a basket
/// of fruit. Round ones he turns down with a shake of the head; the long, curved banana is wand enough, and with a
/// wave of it the fire leaps up.
/// </summary>
sealed class Level470Scene : LevelScene
{
    const float WizardX = -300, WizardHeight = 580, FireX = 0;
    static readonly Vec Hand = (WizardX + 150, Stage.Ground + 300);

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Stand(Drawn.Prop.Tree, 420, -420, height: 560).Named("tree").Decoy(Sounds.Wind);
        var logs = night.Stand(Drawn.Level470.Logs, FireX, -600, height: 130).Named("logs");
        logs.Decoy(Sounds.Knock);
        night.Stand(Stock.Basket, 330, -640, height: 150).Named("basket").Decoy(Sounds.Knock);

        var cold = stage.Stand(Cast.Wizard.Look(Mood.Sad, Pose.Shrug), WizardX, height: WizardHeight).Named("wizard");
        var warm = stage.Stand(Cast.Wizard.Look(Mood.Laughing, Pose.Point), WizardX, height: WizardHeight)
            .Named("warm wizard").Hidden();
        var thought = stage.Picture(Drawn.Level470.Thought, (WizardX + 150, Stage.Ground + WizardHeight + 60), height: 170)
            .Named("thought");
        thought.Decoy(Sounds.Magic);
        cold.Trigger(0.6f);
        cold.WhenPressed(() =>
        {
            if (Tweens.IsTweening(cold.Node)) return;
            cold.Node.PunchPosition((8, 0), 0.9f, swings: 9);
            Sounds.Groan.Play();
        });

        // The fruits wait by the basket, and go back there when let go.
        (Sprite Look, string Name, Vec At, float Height, float Turn)[] fruits =
        [
            (Stock.RedApple, "apple", (240, -520), 120, 0), (Stock.Pear, "pear", (330, -500), 130, 0),
            (Stock.Grapes, "grapes", (420, -515), 130, 0), (Stock.Banana, "banana", (330, -380), 150, -30),
        ];
        var drags = fruits.Select(fruit =>
        {
            var node = stage.Group(fruit.Name, fruit.At, (150, 150));
            node.Picture(fruit.Look, Vec.Zero, height: fruit.Height).Named($"{fruit.Name} picture").Rotated(fruit.Turn);
            node.Trigger(0.7f).MeetsOnly(cold);
            return node.Add(new DraggableItemV2
            {
                autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
                constaintsRect = stage.Group("drag room", (0, -150), (900, 1000)),
            });
        }).ToArray();
        // Any other fruit gets a cross look, a shake and a bubble with that fruit struck out: too round for a wand.
        var no = stage.Picture(Drawn.Prop.SpeechBubble, (WizardX + 250, -60), height: 190).Named("no bubble").Hidden();
        no.TakesPresses = false;
        var shown = fruits.Where(fruit => fruit.Name != "banana").ToDictionary(fruit => fruit.Name,
            fruit => no.Picture(fruit.Look, (0, 14), height: 100).Named($"no {fruit.Name}").Hidden());
        foreach (var bar in new[] { 45f, -45f })
            no.Box(Palette.Coral, (0, 14), (130, 18), 9).Named("struck out").Rotated(bar).TakesPresses = false;
        var refusing = false;
        foreach (var drag in drags.Where(drag => drag.Node.Name != "banana"))
            drag.Node.WhenTouched(_ =>
            {
                if (refusing || !cold.Node.Active) return;
                refusing = true;
                foreach (var (name, picture) in shown) picture.Node.Active = name == drag.Node.Name;
                no.PopIn();
                cold.Sprite = Cast.Wizard.Look(Mood.Angry, Pose.HandsOnHips);
                cold.Node.PunchRotation(5, 0.9f, swings: 4);
                thought.Node.PunchScale(0.15f, 0.9f);
                Sounds.Nope.Play();
                no.After(1.3f, () =>
                {
                    refusing = false;
                    no.Hide();
                    if (cold.Node.Active) cold.Sprite = Cast.Wizard.Look(Mood.Sad, Pose.Shrug);
                });
            });

        // The banana in his raised hand, turning about its stalk end as he waves it.
        var wand = stage.Group("banana wand", Hand).Hidden();
        wand.Picture(Stock.Banana, (40, 50), height: 150).Named("wand picture").Rotated(-40).TakesPresses = false;
        wand.Picture(Drawn.Prop.Sparkle, (110, 130), height: 110).Named("spark").TakesPresses = false;
        // With the first wave, sparks fly to the logs and a small flame takes at once.
        var kindling = stage.Group("kindling", (FireX, -560)).Hidden();
        kindling.Stand(Drawn.Prop.Flame, 0, 0, height: 110).Named("small flame").TakesPresses = false;
        kindling.Picture(Drawn.Prop.Sparkle, (-70, 90), height: 80).Named("kindling spark").TakesPresses = false;
        kindling.Picture(Drawn.Prop.Sparkle, (80, 60), height: 60).Named("kindling spark").TakesPresses = false;
        wand.WhenShown(() =>
        {
            cold.Node.ReplaceWith(warm.Node);
            thought.Hide();
            no.Hide();
            Sounds.Sparkle.Play(0.6f);
            wand.After(0.3f, () =>
            {
                kindling.PopIn(0.4f);
                kindling.ScaleTo(1.5f, 1.6f);
                Sounds.Strike.Play();
            });
        });

        var fire = stage.Group("fire", (FireX, -520)).Hidden();
        fire.Oval(Palette.Sun, (0, 60), (560, 420)).Named("glow").Faded(0.25f).TakesPresses = false;
        fire.Stand(Drawn.Prop.Flame, 0, -40, height: 300).Named("flame").TakesPresses = false;
        fire.WhenShown(() =>
        {
            kindling.Hide();
            fire.PopIn(0.5f);
            Sounds.Fire.Play();
            warm.Node.PunchScale(0.05f, 0.6f);
        });

        stage.Group("rules", (0, 250)).Add(new Level470
        {
            disappearBlip = Sounds.Pop, magicSpell = Sounds.Magic, wizard = cold.Relay(), bananaWizard = wand,
            fire = fire, fruits = drags,
        });
    }
}
