namespace Zorvik.Levels;

/// <summary>
/// Across a table a grinning boy holds up his fist: odd or even? Whatever is guessed first, he opens it on the other
/// kind, laughs and asks for another go. But his hand stays open, and a curled arrow over his fingers shows that it
/// can be folded shut by a drag: closed by the player on marbles just counted, the hand can hold no other number, and
/// the guess of what was seen wins.
/// </summary>
sealed class Level450Scene : LevelScene
{
    /// <summary>His elbow, at the end of his outstretched arm: the forearm rises from it to the hand.</summary>
    static readonly Vec Elbow = (90, 44);

    const float BoyX = -220;
    static readonly Person Boy = Cast.Boy with { Skin = Skins.Tan, Top = Palette.Sun, HairColor = HairColors.Brown };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        // He holds his arm out with the elbow bent, so that his hand is up beside his head.
        var boy = stage.BehindTable(Boy.Look(Mood.Sly, Pose.Point), BoyX).Named("boy");
        boy.TakesPresses = false;
        var happy = stage.BehindTable(Boy.Look(Mood.Surprised, Pose.Point), BoyX).Named("happy boy").Hidden();
        happy.TakesPresses = false;
        var bubble = stage.Picture(Drawn.Prop.SpeechBubble, (375, 395), height: 170).Named("bubble").Hidden();
        bubble.TakesPresses = false;
        bubble.Label(Stage.Text("custom3"), (0, 14), 48, (190, 100)).TakesPresses = false;
        bubble.WhenShown(() => bubble.PopIn(0.25f));
        happy.WhenShown(() =>
        {
            boy.Node.Active = bubble.Node.Active = false;
            happy.Node.PunchScale(0.04f, 0.8f);
            Sounds.Cheer.Play();
        });

        // He laughs a while, and goes back to his grin; only a press on him sets him off.
        void Laugh()
        {
            boy.Sprite = Boy.Look(Mood.Laughing, Pose.Point);
            Sounds.Giggle.Play();
            boy.Node.PunchPosition((0, 14), 0.9f, swings: 4);
            boy.After(1.6f, () => boy.Sprite = Boy.Look(Mood.Sly, Pose.Point));
        }
        stage.Group("boy's face", (BoyX, 240), (380, 400)).WhenPressed(() =>
        {
            if (!boy.Node.Active || Tweens.IsTweening(boy.Node)) return;
            Laugh();
        });

        // His arm, bent at the elbow; it sways back from a grab before a guess: no peeking.
        var hand = stage.Group("hand", Elbow);
        hand.Picture(Drawn.Level450.Forearm, (0, 56), height: 160).Named("forearm").TakesPresses = false;
        var fist = hand.Picture(Drawn.Level450.Fist, (0, 181), height: 250).Named("fist");
        fist.WhenPressed(() =>
        {
            if (Tweens.IsTweening(hand)) return;
            hand.PunchRotation(-12, 0.9f, swings: 3);
            Sounds.Nope.Play();
        });

        // The open hand, with its marbles; a press only makes the fingers twitch, a drag across it folds them shut.
        var open = hand.Group("open hand", (0, 221), (300, 320)).Hidden();
        open.Picture(Drawn.Level450.HandOpen, Vec.Zero, height: 320).Named("palm");
        (Sprite Look, Vec At)[] marbles =
            [(Drawn.Level450.MarbleSky, (-46, -22)), (Drawn.Level450.MarbleCoral, (46, -24)), (Drawn.Level450.MarbleLeaf, (0, -66))];
        var shown = marbles.Select((m, i) => open.Picture(m.Look, m.At, height: 80).Named($"marble {i + 1}"))
            .ToArray();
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

        // The first time it opens, the curled arrow over the fingers shows that they fold down into the palm, and he
        // asks for another go.
        var fold = stage.Picture(Drawn.Level450.Fold, Elbow + (40, 350), height: 190).Named("fold arrow").Hidden();
        fold.TakesPresses = false;
        fold.WhenShown(() => fold.Node.ScaleTo(0.85f, 0.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true));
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
            bubble.Node.Active = opens == 1;
        });
        // Shut again, it is the fist once more.
        hand.EachFrame(() =>
        {
            if (open.Active || fist.Node.Active) return;
            fold.Node.Active = bubble.Node.Active = false;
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
