/*
 * Runs the prize wheel and builds its screen. WheelScreenScene.Build creates the nodes and hands
 * them to WheelPanel, whose Start wires the keys. A watched advertisement draws an index, Spin
 * turns the wheel to that slice, and GiveReward credits the coins once the turn completes. After
 * that the keys come back if another advertisement is ready, or else the next level opens. The
 * result is settled before the wheel moves; the animation only shows it.
 */
using static Zorvik.Game.Shell.Strings.Language;

namespace Zorvik.Game.Shell.Screens;

/// <summary>Between two levels: each advertisement buys a spin of the prize wheel.</summary>
public sealed class WheelPanel : Component
{
    /// <summary>The angle between two prizes, which go counter-clockwise from the pointer.</summary>
    public const float Slice = 45;

    /// <summary>
    /// Leaves 18 of the 22 languages.
    /// </summary>
    public static readonly Strings.Language[] supportedLanguages =
        [.. Enum.GetValues<Strings.Language>().Except([CNT, HI, HU, RO])];

    /// <summary>
    /// The index ties everything together: it picks the prize, its weight and its place on the
    /// wheel. Keep both arrays equally long, and at eight entries, since 8 times 45 degrees fills
    /// the circle.
    /// </summary>
    public static readonly int[] Prizes = [20, 60, 10, 40, 25, 50, 30, 35];
    /// <summary>
    /// Relative shares that need not add up to 1. Their sum is 4.6, so 20 coins come up in about
    /// 22% of draws and 60 coins in about 2%.
    /// </summary>
    public static readonly float[] weights = [1, 0.1f, 1, 0.2f, 1, 0.1f, 1, 0.2f];

    public required Node wheel, pointer, bonusField, glitter;
    public required Button spinButton, skipButton;
    public required Label bonusTextField, timerField;
    public int turns = 5;
    public float dur = 3;
    public Easing ease = Ease.InQuint;

    /// <summary>Draws an index by its weight.</summary>
    public static int GetRandom(float[] weights)
    {
        // Takes the weights off a random amount until nothing is left. With 1.05 drawn, the first
        // weight leaves 0.05 and the second takes it below zero, giving index 1. Should rounding
        // leave a remainder, FindIndex returns -1, which becomes 0.
        var left = Dice.Range(0, weights.Sum());
        return Math.Max(0, Array.FindIndex(weights, weight => (left -= weight) <= 0));
    }

    protected override void Start()
    {
        spinButton.OnClick(() =>
            RewardedAd.For(() => Spin(GetRandom(weights)), "c_Rewarded_Spinwheel", RewardedAd.GlobalEvent));
        skipButton.OnClick(spinButton.Spend).OnClick(skipButton.Spend).OnClick(GameManager.instance.OpenNextLevel);
        skipButton.Faded(0).Interactable = false;
        // The spin key works at once, while the way out stays unseen and dead for the first 2
        // seconds. It can be tapped as soon as its fade begins.
        this.WaitAndDo(2, () =>
        {
            skipButton.Interactable = true;
            skipButton.FadeTo(1, 1).Ease(Ease.Linear);
        });
    }

    void Spin(int val)
    {
        Sounds.Whoosh.Play();
        ShowButtons(false);
        // Single throws unless the spin key holds exactly one label.
        Strings.SetText(spinButton.Node.All<Label>().Single(), Strings.cur["reward_wheel_spin_again"]);
        var pegsPassed = 0;
        // Ends with the drawn slice under the pointer: index 3 turns 5 * 360 + 3 * 45 = 1935
        // degrees, and slice 3 was built 135 degrees counter-clockwise.
        Tweens.Value(0, turns * 360 + val * Slice, dur, Turn).Ease(ease).On(wheel)
            .OnComplete(() => StartRoutine(GiveReward(Prizes[val])));

        void Turn(float angle)
        {
            wheel.Rotation = -angle;
            // Rounding moves the count on halfway between two prizes, at 22.5 degrees, 67.5 and so
            // on. A frame that passes several pegs ticks once.
            var pegs = (int)MathF.Round(angle / Slice);
            if (pegs == pegsPassed) return;
            pegsPassed = pegs;
            Sounds.Tick.Play();
            // Ends the last flick, which would otherwise pull against the new one.
            Tweens.Kill(pointer);
            pointer.Rotated(22).RotateTo(0, 0.2f);
        }
    }

    IEnumerable<float> GiveReward(int coins)
    {
        Strings.SetText(bonusTextField, $"<sprite=0>+{coins}");
        timerField.Hide();
        glitter.Show();
        bonusField.ScaleTo(1, 1).Ease(Ease.OutBack);
        yield return 1;
        Sounds.Gift.Play();
        GameManager.instance.coins += coins;
        GameManager.LogFirebaseEvent($"c_spinwheel_x{coins}");
        yield return 3;
        glitter.Hide();
        // The plate shrinks to nothing first, because it covers the place of the keys and must
        // grow from zero again after the next spin.
        if (MyAdManager.IsRewardedAdReady) bonusField.ScaleTo(0, 0.5f).OnComplete(() => ShowButtons(true));
        else GameManager.instance.OpenNextLevel();
    }

    void ShowButtons(bool shown) => spinButton.Node.Active = skipButton.Node.Active = shown;
}

public sealed class WheelScreenScene : Scene
{
    static readonly Vec Hub = (0, 140);

    public override void Build(Node canvas)
    {
        // Gives the sprite=0 tag in the text of GiveReward its picture.
        Label.Sprites["0"] = Stock.LightBulb;
        canvas.Paper();
        canvas.PrizeStage(Palette.Grape, Strings.cur["wheel_title"]);
        foreach (var x in (float[])[-190, 190]) canvas.Stroke(Palette.Wood, Hub, (x, -420), 56);
        canvas.Box(Palette.Wood.Shade(0.18f), (0, -430), (560, 60), 30);
        var rim = canvas.Oval(Palette.Sun, Hub, (910, 910));
        for (var i = 0; i < 16; i++) rim.Oval(Color.White, Vec.Up.Rotate(i * WheelPanel.Slice / 2) * 432, (24, 24));
        var wheel = rim.Picture(Drawn.Gift.Wheel);
        foreach (var (index, coins) in WheelPanel.Prizes.Index())
        {
            // Turning the group carries its label and bulb round the hub, so both are placed as if
            // at the top.
            var slice = wheel.Group("slice").Rotated(index * WheelPanel.Slice);
            slice.Label($"{coins}", (0, 305), 92, (220, 130), Color.White).Named("prize");
            slice.Picture(Stock.LightBulb, (0, 195), 96);
        }
        rim.Oval(Color.White, Vec.Zero, (170, 170)).Picture(Stock.Star, (0, 4), 116);

        var bonusField = canvas.Card((0, -740), (640, 240)).Named("won").Scaled(0);
        canvas.Add(new WheelPanel
        {
            wheel = wheel,
            pointer = rim.Picture(Drawn.Gift.Pointer, (0, 462)).Pivoted((0.5f, 0.64f)),
            timerField = canvas.Label(Strings.cur["wheel_text"], (0, -520), 46, (920, 110)),
            spinButton = canvas.VideoKey("spin", Strings.cur["reward_wheel_spin"], (0, -700), Palette.Leaf),
            skipButton = canvas.TextKey("no thanks", Strings.cur["no_thanks"], (0, -872), (560, 120), fontSize: 52),
            bonusField = bonusField,
            bonusTextField = bonusField.Label("", size: 130, box: (580, 220)),
            glitter = canvas.Glitter(Hub + (0, 300)),
        });
        canvas.Coins();
    }
}
