namespace Zorvik.Levels;

/// <summary>
/// It is her birthday, and all she asks for is in her bubble: the word, tied with a bow. The bar below has been swapped
/// for a look-alike whose keys are in on the joke: a present where the trophy was, empty but for a spring; a magnifier
/// that wanders off to look around; a clapper that goes bang; a skip that slides off and bounces back. The word is the
/// gift.
/// </summary>
sealed class Level212Scene : LevelScene
{
    static readonly Person Girl = Cast.Girl with { Hat = Hat.Party, HatColor = Palette.Grape };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        stage.Stand(Drawn.Prop.Table, 300, Stage.Ground + 20, height: 230).Named("table").Decoy(Sounds.Knock);
        var cake = stage.Stand(Stock.BirthdayCake, 300, Stage.Ground + 240, height: 190).Named("cake").Decoy(Sounds.Yum);
        var girl = stage.Stand(Girl.Look(Mood.Happy, Pose.Reach), -270).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));

        // What she asks for, wrapped: the word wears a bow.
        var bubble = stage.Picture(Drawn.Prop.SpeechBubble, (60, 250), width: 600).Named("bubble");
        bubble.TakesPresses = false;
        var word = stage.Label(Stage.Text("custom1"), (60, 270), 110, (470, 170)).Named("gift word");
        word.TakesPresses = true;
        var wordKey = word.Holdable();
        var bow = stage.Picture(Drawn.Level212.Bow, (300, 350), height: 110).Rotated(-18).Named("bow");
        bow.TakesPresses = false;
        // The bow is the word's own: a tap on it is a tap on the word.
        var tied = word.Node.Rect;
        word.Node.Get<Graphic>().PressArea = new Rect(tied.Min, tied.Size + (70, 60));

        // The real bar gives way to a copy, piece for piece, that belongs to the level.
        var bar = stage.Frame.HintButton.Node.Parent;
        bar.Hide();
        var fakeBar = stage.Group("bar copy");
        Node Copy(Button real, string name) => Copied(real.Node, fakeBar, name, stage.Node);
        var hint = Copy(stage.Frame.HintButton, "hint copy");
        var weekly = Copy(stage.Frame.WeeklyButton, "trophy copy");
        var giftKey = Copy(stage.Frame.GiftButton, "gift copy").Hidden();
        var ad = Copy(stage.Frame.AdButton, "ad copy");
        var skip = Copy(stage.Frame.SkipButton, "skip copy");

        // The present's insides: nothing but a spring, with the lid on top.
        var giftBox = giftKey.Children.First(child => child.TryGet<Image>()?.Sprite == Stock.WrappedGift);
        var giftBoxExp = giftKey.Group("opened", (0, 10)).Hidden();
        var pop = giftBoxExp.Group("pop");
        var box = pop.Picture(Drawn.Level212.Box, (0, -30), height: 80);
        var spring = pop.Picture(Drawn.Level212.Spring, (0, -2), height: 10).Pivoted((0.5f, 0)).Sized((44, 10));
        var lid = pop.Picture(Drawn.Level212.Lid, (0, 8), height: 60);
        spring.Add(new Level212_yay { target = lid.Node });
        foreach (var part in new[] { box, spring, lid }) part.TakesPresses = false;
        pop.Add(new Animator
        {
            ["explosion"] = new Timeline()
                .Move(lid.Node, (0, (0, 8)), (0.25f, (0, 250)), (0.45f, (0, 200)), (0.6f, (0, 230)), (1.5f, (0, 230)))
                .Rotate(lid.Node, (0, 0f), (0.25f, 20f), (0.45f, -10f), (0.6f, 0f))
                .Event(0.25f, Sounds.Boing.Play),
        });

        // The clapper goes bang, with a glow that goes out.
        var clapper = ad.Children.First(child => child.TryGet<Image>()?.Sprite == Stock.ClapperBoard);
        var glow = ad.Oval(Palette.Sun, clapper.Position, (110, 110)).Faded(0.5f).Named("glow");
        glow.Node.MoveUnder(ad);
        glow.Node.SiblingIndex = clapper.SiblingIndex;
        glow.TakesPresses = false;
        var burst = ad.Picture(Stock.Collision, clapper.Position, height: 150).Named("bang").Hidden();
        burst.TakesPresses = false;
        var bang = ad.Add(new Animator
        {
            ["explosion"] = new Timeline()
                .Active(burst.Node, (0, true), (0.7f, false))
                .Scale(burst.Node, (0, 0.3f), (0.3f, 1.3f), (0.7f, 1.1f))
                .Fade(burst.Node, (0, 1f), (0.4f, 1f), (0.7f, 0f)),
        });

        // The magnifier leaves its key to look round the room, and comes back none the wiser; the skip arrow runs off
        // the edge and bounces back.
        var glass = hint.Children.First(child => child.TryGet<Image>()?.Sprite == Stock.MagnifyingGlassTiltedLeft);
        var arrow = skip.Children.First(child => child.TryGet<Image>()?.Sprite == Stock.FastForwardButton);
        var (glassHome, arrowHome) = (glass.Position, arrow.Position);
        var level = stage.Group("party", (-250, 120));
        var rules = level.Add(new Level212
        {
            canvas2 = stage.Group("over the picture"), slideSound = Sounds.Slide, bounceSound = Sounds.Boing,
            bottomGiftSound = Sounds.Pop, btnGiftText = wordKey, btn1 = hint.Holdable(), btn2 = ad.Holdable(),
            btn3 = skip.Holdable(), btnGiftBox = giftKey.Holdable(), giftBox = giftBox, giftBoxExp = giftBoxExp,
            btn2Exp = bang, box2 = clapper, box2Lit = glow.Node, weeklyButton = weekly, giftButton = giftKey,
        });
        level.Add(new Animator
        {
            ["idle"] = new Timeline().Move(glass, (0, glassHome)).Rotate(glass, (0, 0f))
                .Move(arrow, (0, arrowHome)).Rotate(arrow, (0, 0f)),
            ["anim1"] = new Timeline()
                .Move(glass, (0, glassHome), (0.5f, (140, 720)), (1.0f, (560, 880)), (1.5f, (320, 560)), (2.1f, glassHome))
                .Rotate(glass, (0, 0f), (0.5f, 15f), (1.0f, -15f), (1.5f, 10f), (2.1f, 0f))
                .Event(1.0f, Sounds.Squeak.Play)
                .Event(2.2f, rules.Lose),
            ["anim3"] = new Timeline()
                .Move(arrow, (0, arrowHome), (0.35f, arrowHome + (230, 0)), (0.6f, arrowHome + (-40, 0)),
                    (0.8f, arrowHome + (30, 0)), (1.0f, arrowHome))
                .Rotate(arrow, (0, 0f), (0.35f, -20f), (0.6f, 10f), (1.0f, 0f))
                .Event(0.35f, Sounds.Thud.Play)
                .Event(1.2f, rules.Lose),
        });

        // Unwrapped, the word becomes the present in her hands.
        var present = stage.Picture(Stock.WrappedGift, (-200, -300), height: 180).Named("present").Hidden();
        present.TakesPresses = false;
        stage.WhenWon(() =>
        {
            word.Node.ScaleTo(1.25f, 0.3f).Ease(Ease.OutBack);
            bow.Node.MoveTo((120, -260), 0.6f).Ease(Ease.InOutQuad).OnComplete(bow.Hide);
            present.PopIn(0.5f);
            girl.Sprite = Girl.Look(Mood.Laughing, Pose.Cheer);
            cake.Node.PunchScale(0.1f, 0.5f);
            Sounds.Confetti.Play();
        });
    }

    /// <summary>A look-alike of a key of the bar, with its face, picture and words, but none of its doings.</summary>
    static Node Copied(Node real, Node parent, string name, Node stage)
    {
        var copy = parent.Child(name, stage.ToLocal(real.WorldPosition)!.Value - parent.Position, real.Size);
        CopyLook(real, copy);
        return copy;
    }

    static void CopyLook(Node from, Node to)
    {
        foreach (var child in from.Children)
        {
            var made = to.Child(child.Name, child.Position, child.Size);
            (made.Pivot, made.Anchor, made.Scale, made.Rotation, made.Opacity, made.Active) =
                (child.Pivot, child.Anchor, child.Scale, child.Rotation, child.Opacity, child.Active);
            if (child.TryGet<Image>() is { } image)
                made.Add(new Image(image.Sprite) { Color = image.Color, TakesPresses = image.TakesPresses });
            if (child.TryGet<Label>() is { } label)
                made.Add(new Label(label.Text, label.FontSize) { Color = label.Color, Font = label.Font });
            CopyLook(child, made);
        }
    }
}
