namespace Zorvik.Levels;

/// <summary>
/// Across a table a grinning boy holds out his fist: odd or even? Whatever is guessed first, he opens it on the other
/// kind and laughs. But his hand stays open, and a curled arrow over his fingers shows that it can be folded shut by a
/// drag: closed by the player on marbles just counted, the hand can hold no other number, and the guess of what was
/// seen wins.
/// </summary>
sealed class Level450Scene : LevelScene
{
    static readonly Vec HandAt = (160, -130);
    static readonly Person Boy = Cast.Boy with { Skin = Skins.Tan, Top = Palette.Sun, HairColor = HairColors.Brown };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var boy = stage.BehindTable(Boy.Look(Mood.Sly, Pose.HandsOnHips), -170).Named("boy");
        var happy = stage.BehindTable(Boy.Look(Mood.Laughing, Pose.Cheer), -170).Named("happy boy").Hidden();
        happy.WhenShown(() =>
        {
            boy.Node.Active = false;
            happy.Node.PunchScale(0.04f, 0.8f);
            Sounds.Cheer.Play();
        });

        // He laughs a while, and goes back to his grin.
        void Laugh()
        {
            boy.Sprite = Boy.Look(Mood.Laughing, Pose.HandsOnHips);
            Sounds.Giggle.Play();
            boy.Node.PunchPosition((0, 14), 0.9f, swings: 4);
            boy.After(1.6f, () => boy.Sprite = Boy.Look(Mood.Sly, Pose.HandsOnHips));
        }
        boy.WhenPressed(Laugh);

        // His fist, which pulls back if it is grabbed before a guess: no peeking.
        var hand = stage.Group("hand", HandAt);
        var fist = hand.Picture(Drawn.Level450.Fist, Vec.Zero, height: 350).Named("fist");
        fist.WhenPressed(() =>
        {
            if (Tweens.IsTweening(fist.Node)) return;
            fist.Node.PunchPosition((40, -30), 0.9f, swings: 3);
            Laugh();
        });

        // The open hand, with its marbles; a press only makes the fingers twitch, a drag across it folds them shut.
        var open = hand.Group("open hand", (0, 24), (390, 410)).Hidden();
        open.Picture(Drawn.Level450.HandOpen, Vec.Zero, height: 400).Named("palm");
        (Sprite Look, Vec At)[] marbles =
            [(Drawn.Level450.MarbleSky, (-50, -30)), (Drawn.Level450.MarbleCoral, (52, -33)), (Drawn.Level450.MarbleLeaf, (2, -76))];
        var shown = marbles.Select((m, i) => open.Picture(m.Look, m.At, height: 88).Named($"marble {i + 1}")).ToArray();
        foreach (var m in shown) m.TakesPresses = false;
        open.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(open)) open.PunchScale(0.05f, 0.6f);
            Sounds.Rattle.Play();
        });
        var swipe = open.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -181, angleMax = 181, dragSize = 40 }],
        });

        // The first time it opens, the curled arrow over the fingers shows that it folds.
        var fold = stage.Picture(Drawn.Level450.Fold, HandAt + (200, 200), height: 170).Named("fold arrow").Hidden();
        fold.TakesPresses = false;
        fold.WhenShown(() => fold.Node.MoveY(HandAt.Y + 175, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true));
        var opens = 0;
        open.WhenShown(() =>
        {
            opens++;
            open.PopIn(0.25f);
            fist.Node.Active = false;
            if (opens == 1) Laugh();
            else open.After(0.1f, () =>
            {
                if (!LevelOutcome.Current.IsWon) Laugh();
            });
            fold.Node.Active = opens == 1;
        });
        // Shut again, it is the fist once more.
        hand.EachFrame(() =>
        {
            if (open.Active || fist.Node.Active) return;
            fold.Node.Active = false;
            fist.Node.Active = true;
            fist.PunchScale(0.08f, 0.4f);
        });

        var odd = stage.TextKey("odd", Stage.Text("custom1"), (-230, -590), (400, 150), Palette.Grape, fontSize: 72);
        var even = stage.TextKey("even", Stage.Text("custom2"), (230, -590), (400, 150), Palette.Sky, fontSize: 72);
        foreach (var key in new[] { odd, even }) key.Node.WhenShown(() => key.Node.PopIn(0.25f));

        stage.Group("rules", (330, 330)).Add(new Level450
        {
            marble = Sounds.Rattle, flipoff = Sounds.Swish, odd = odd, even = even, handOpen = swipe,
            marble3 = shown[2].Node, happyFace = happy.Node,
        });
    }
}
