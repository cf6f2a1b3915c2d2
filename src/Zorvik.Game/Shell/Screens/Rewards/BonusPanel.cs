/*
 * Runs the bonus screen between two levels. Start fixes one reward and writes it on all three
 * packs, so the pick decides only which pack opens. Pick asks for an advertisement, AdWatched
 * opens the pack and brings the collect key, and Collect pays and leads on. The "no thanks" key
 * leads on without a reward.
 */
namespace Zorvik.Game.Shell.Screens;

/// <summary>Between two levels: the player picks one of three packs, and an advertisement opens it.</summary>
public sealed class BonusPanel : Component
{
    const string SeenKey = "BonusSceneClaimed";
    const int FirstReward = 50;

    public required BonusPack[] packs;
    public required Button noThanksButton, collectButton;
    public required Node prompt;

    int reward;
    bool adWatched;

    protected override void Start()
    {
        // The first visit gives 50. Later a draw decides: 0.2 gives 20, 0.5 gives 25 and 0.7 gives
        // 30.
        reward = !Prefs.HasKey(SeenKey) ? FirstReward
            : Dice.NextSingle() switch { < 0.33f => 20, < 0.66f => 25, _ => 30 };
        // Marked on arrival, not on collecting, so a first visit that is declined uses up the 50
        // as well.
        Prefs.SetInt(SeenKey, 1);
        foreach (var pack in packs)
        {
            pack.rewardTextField.Text = $"x{reward}";
            pack.Get<Button>().OnClick(() => Pick(pack));
        }
        collectButton.OnClick(Collect).Hide();
        noThanksButton.OnClick(noThanksButton.Spend).OnClick(GameManager.instance.OpenNextLevel).Hide();
        // The way out appears after two seconds, unless the advertisement has been watched by
        // then.
        this.WaitAndDo(2, () =>
        {
            if (!adWatched) noThanksButton.Reveal(0.5f);
        });
    }

    void Pick(BonusPack picked)
    {
        // All three packs are spent, not just the picked one, so that no second pick can follow.
        foreach (var pack in packs) pack.Get<Button>().Spend();
        RewardedAd.For(() => AdWatched(picked), "c_Rewarded_Bonus_Screen", RewardedAd.GlobalEvent);
    }

    void AdWatched(BonusPack picked)
    {
        adWatched = true;
        noThanksButton.Hide();
        prompt.Hide();
        picked.Open();
        foreach (var pack in packs.Except([picked])) pack.ScaleTo(0, 0.5f);
        // The pack's opening takes 0.6 + 0.7 + 0.8 = 2.1 seconds, so the key comes just after it.
        this.WaitAndDo(2.5f, () =>
        {
            collectButton.Scaled(0).Show();
            collectButton.ScaleTo(1.5f, 0.5f).Ease(Ease.OutBack);
        });
    }

    void Collect()
    {
        // The next level opens only a second later, and another press in that time would pay
        // again.
        collectButton.Interactable = false;
        GameManager.instance.coins += reward;
        Sounds.Gift.Play();
        this.WaitAndDo(1, GameManager.instance.OpenNextLevel);
    }
}

/// <summary>A sealed pack of bulbs.</summary>
public sealed class BonusPack : Component
{
    public required Label rewardTextField;
    public required Node seal, heap, glitter;

    /// <summary>Comes to the middle, rattles, loses its seal and spills over.</summary>
    public void Open()
    {
        Node.BringToFront();
        Node.Opacity = 1;
        new Sequence()
            .Append(this.MoveTo((0, -70), 0.6f)).Join(this.ScaleTo(1.5f, 0.6f)).Join(this.RotateTo(0, 0.6f))
            .Call(Sounds.Rattle.Play).Append(this.PunchRotation(9, 0.7f, swings: 8))
            .Call(Sounds.Confetti.Play).Call(glitter.Show)
            .Append(seal.JumpTo((260, 260), 120, 0.7f)).Join(seal.RotateTo(-70, 0.7f))
            .Join(seal.FadeTo(0, 0.7f).Ease(Ease.InCubic))
            .Join(heap.ScaleTo(0.85f, 0.8f).Ease(Ease.OutBack)).Join(heap.MoveY(190, 0.6f));
    }
}

public sealed class BonusScreenScene : Scene
{
    public override void Build(Node canvas)
    {
        canvas.Paper();
        var stage = canvas.PrizeStage(Palette.Sun, Strings.cur["bonus_title"]);
        stage.Picture(Cast.Girl.Look(Mood.Happy, Pose.Cheer), (-350, -590), 380).Standing();
        stage.Picture(Pets.Dog.Look(PetMood.Happy), (350, -590), 250).Standing().Mirrored();
        var table = canvas.Group("packs", (0, 170));
        var prompt = canvas.Card((0, 580), (880, 160));
        prompt.Picture(Stock.ClapperBoard, (-355, 0), 90);
        prompt.Label(Strings.cur["bonus_pick"], (50, 0), 52, (700, 140));
        canvas.Add(new BonusPanel
        {
            packs = [Pack(table, 1, Palette.Coral), Pack(table, 2, Palette.Grape), Pack(table, 3, Palette.Sky)],
            prompt = prompt,
            collectButton =
                canvas.TextKey("collect", Strings.cur["bonus_collect"], (0, -770), (420, 110), Palette.Leaf, 46),
            noThanksButton = canvas.TextKey("no thanks", Strings.cur["no_thanks"], (0, -770), (560, 140), fontSize: 56),
        });
        canvas.Coins();
    }

    static BonusPack Pack(Node table, int number, Color color)
    {
        // Side runs from -1 to 1 and spreads the packs like a fan: the first stands at (-312, -36)
        // turned by 5, the middle one upright at the centre.
        var side = number - 2;
        var pack = table.Group($"pack{number}", (312 * side, -36 * Math.Abs(side)), (280, 420)).Rotated(-5 * side);
        // Made before the pack's picture and shrunk to nothing, the heap stays out of sight until
        // BonusPack.Open scales it up.
        var heap = pack.Heap((0, 60)).Scaled(0);
        pack.Picture(Drawn.Gift.Pack, (0, -29)).Tinted(color);
        pack.Sunburst(color, (0, 30), 200).Picture(Stock.LightBulb, height: 140);
        return pack.Clickable().Add(new BonusPack
        {
            heap = heap,
            seal = pack.Picture(Drawn.Gift.PackSeal, (0, 180)).Tinted(color),
            rewardTextField = pack.Label("", (0, -116), 68, (240, 100), Color.White),
            glitter = pack.Glitter((0, 160)),
        });
    }
}
