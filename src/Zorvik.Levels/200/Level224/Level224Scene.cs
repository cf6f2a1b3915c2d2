namespace Zorvik.Levels;

/// <summary>
/// The genie forbids wishing for riches, but his rule is only written in the sand: rubbed with a finger for three
/// seconds it is gone, and then riches may be wished for. Horns and a tail are never the wish.
/// </summary>
sealed class Level224Scene : LevelScene
{
    static readonly Vec WishSize = (310, 210), RuleAt = (0, -560);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Desert);
        var lamp = stage.Stand(Drawn.Level224.Lamp, -60, -460, height: 130).Named("lamp");
        var genie = stage.Group("genie", (-20, -40), (440, 440));
        // He rises from the spout in a wisp of smoke that floats with him.
        genie.Picture(Drawn.Level224.Wisp, (60, -190), height: 280).Named("wisp");
        genie.Picture(Stock.PersonGenie, height: 440).Named("genie picture");
        // The genie floats, so a wiggle of his own turns him rather than moving him.
        var shake = new object();
        void Shake(AudioClip sound)
        {
            sound.Play();
            if (!Tweens.IsTweening(shake)) genie.PunchRotation(8, 0.5f).Id(shake);
        }
        genie.WhenPressed(() => Shake(Sounds.Magic));
        lamp.WhenPressed(() => lamp.Wiggle(Sounds.Magic));
        var stick = stage.Picture(Drawn.Level224.Stick, (-360, -420), height: 50).Rotated(-10).Named("stick");

        // The rule, drawn in the sand with the stick. Rubbed, it smooths into plain sand.
        var smoothed = stage.Picture(Drawn.Level224.Smoothed, RuleAt, height: 120).Named("smoothed sand").Hidden();
        var rule = stage.Label(Stage.Text("custom4"), RuleAt, size: 72, box: (860, 140), color: new Color(0, 0, 0, 1))
            .Faded(0.6f);
        rule.Node.Name = "rule";
        rule.Voice(Sounds.Rub, loop: true);
        rule.Add(new Level224_1 { richText = smoothed });
        // The stick that wrote the rule only scratches at it: the sand gives, a little.
        stick.WhenPressed(() =>
        {
            stick.Wiggle(Sounds.Dig);
            if (rule.Node.Active && !Tweens.IsTweening(rule.Node)) rule.PunchPosition((12, 0), 0.4f);
        });

        var rich = Wish(stage, "get rich", Stock.MoneyBag, "custom1", -335);
        var horn = Wish(stage, "grow horns", Stock.Goat, "custom2", 0);
        var tail = Wish(stage, "grow a tail", Stock.Fox, "custom3", 335);

        // A wish that goes wrong makes the genie shake his head; riches, while the rule stands, make the rule jump.
        horn.onPress.AddListener(() => Shake(Sounds.Nope));
        tail.onPress.AddListener(() => Shake(Sounds.Nope));
        rich.onPress.AddListener(() =>
        {
            if (rule.Node.Active && !Tweens.IsTweening(rule.Node)) rule.PunchScale(0.15f, 0.5f);
        });

        stage.Group("rules").Add(new Level224
        {
            getRichButton = rich, growHornButton = horn, growTailButton = tail, t = rule, geine = genie,
            tickSpot = stage.Group("tick spot", (-330, -230)),
        });

        // Granted: money bags tumble out of the lamp.
        stage.WhenWon(() =>
        {
            foreach (var button in new[] { rich, horn, tail }) button.interactable = false;
            Sounds.Coins.Play();
            foreach (var (x, delay) in new[] { (230f, 0f), (340f, 0.15f), (290f, 0.3f) })
            {
                var bag = stage.Stand(Stock.MoneyBag, x, delay == 0.3f ? -360 : -460, height: 140).Named("money");
                bag.JumpTo(bag.Node.Position, 120, 0.5f).Delay(delay);
            }
        });
    }

    static ButtonExtended Wish(Stage stage, string name, Sprite icon, string text, float x)
    {
        var key = stage.Key(name, (x, 378), WishSize);
        key.Picture(icon, (0, 52), height: 90);
        key.Label(Stage.Text(text), (0, -45), size: 42, box: (WishSize.X - 24, 100));
        return key.Holdable();
    }
}
