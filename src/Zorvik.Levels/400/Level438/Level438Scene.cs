namespace Zorvik.Levels;

/// <summary>
/// A girl sits stuck on top of a stack of fruit crates at the market, and a boy waits for her at its foot. The crates
/// slide up and down within their columns, and three of a kind in a row are carried off; once the stack is gone she
/// is down beside him. Each column holds one crate of each kind, so the stack can always be cleared.
/// </summary>
sealed class Level438Scene : LevelScene
{
    const float SwipeLength = 40, CellWidth = 200, CellHeight = 180;
    static readonly float[] Columns = [-300, -90, 120];
    static readonly float[] Rows = [Stage.Ground + 2.5f * CellHeight, Stage.Ground + 1.5f * CellHeight, Stage.Ground + 0.5f * CellHeight];
    static readonly (string Name, Sprite Fruit)[] Kinds = [("apples", Stock.RedApple), ("lemons", Stock.Lemon), ("grapes", Stock.Grapes)];

    /// <summary>The kind in each place, by column and then from the top: no row matches, and every column has all three.</summary>
    static readonly int[][] Start = [[0, 1, 2], [1, 2, 0], [2, 0, 1]];

    static readonly Person Her = Cast.Girl with { Top = Palette.Coral }, Him = Cast.Boy with { Top = Palette.Sky, Skin = Skins.Brown };

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        var top = Rows[0] + CellHeight / 2;
        var girl = street.Stand(Her.Look(Mood.Sad, Pose.Stand), Columns[1], top - 4, height: 380).Named("girl");
        var boy = street.Stand(Him.Look(Mood.Sad, Pose.Stand), 380, Stage.Ground, height: 430).Named("boy").Mirrored();
        // Too high to jump, she only clutches the crate; he can't reach her.
        // Pulled at, she shrieks as she is grabbed and again as she is let go, so that a drag is answered when it ends.
        var shrieked = 0f;
        void Shriek()
        {
            if (LevelOutcome.Current.IsWon || Clock.Time - shrieked < 0.4f) return;
            shrieked = (float)Clock.Time;
            girl.Sprite = Her.Look(Mood.Scared, Pose.Stand);
            // She only trembles where she stands, never while she steps down.
            if (!Tweens.IsTweening(girl.Node)) girl.PunchPosition((10, 0), 1.2f, 8);
            Sounds.Scream.Play();
            girl.After(1.3f, () =>
            {
                if (!LevelOutcome.Current.IsWon && Clock.Time - shrieked >= 1.25f) girl.Sprite = Her.Look(Mood.Sad, Pose.Stand);
            });
        }
        girl.WhenPressed(Shriek);
        girl.Holdable().onRelease.AddListener(Shriek);
        boy.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(boy.Node)) return;
            boy.Sprite = Him.Look(Mood.Sad, Pose.Reach);
            boy.Node.PunchScale(0.05f, 1);
            Sounds.Groan.Play();
            boy.After(1.1f, () => boy.Sprite = LevelOutcome.Current.IsWon ? boy.Sprite : Him.Look(Mood.Sad, Pose.Stand));
        });
        var heart = street.Picture(Stock.RedHeart, (10, -70), height: 140).Named("heart").Hidden();
        heart.TakesPresses = false;
        heart.WhenShown(() =>
        {
            heart.PopIn(0.4f);
            heart.Node.PunchScale(0.15f, 1, 3).Delay(0.45f);
        });

        var stack = street.Group("stack");
        var columns = new Level438_item?[3][];
        for (var column = 0; column < 3; column++)
        {
            columns[column] = new Level438_item?[3];
            for (var row = 0; row < 3; row++)
            {
                var id = Start[column][row];
                columns[column][row] = Crate(stack, Kinds[id], (Columns[column], Rows[row]), new Level438_item
                {
                    id = id, row = row, colid = column,
                });
            }
        }
        // A moment after the start, one crate nudges up and down, to show that it slides.
        columns[1][1]!.Part("crate").PunchPosition((0, 22), 0.9f, 3).Delay(0.6f);

        // She stands on the top row that is left, and steps down with it as the rows below are carried off.
        var crates = columns.SelectMany(column => column).ToArray();
        var (rows, standing) = (3, true);
        girl.EachFrame(() =>
        {
            var left = crates.Count(crate => crate!.IsAlive) / 3;
            if (!standing || left == rows) return;
            if ((rows = left) == 0)
            {
                standing = false;
                return;
            }
            girl.MoveY(Stage.Ground + left * CellHeight - 4, 0.3f).Delay(0.2f).Ease(Ease.InQuad);
        });
        stage.WhenWon(() =>
        {
            girl.Sprite = Her.Look(Mood.InLove, Pose.Stand);
            boy.Sprite = Him.Look(Mood.InLove, Pose.Walk);
            boy.MoveX(130, 0.8f).Ease(Ease.InOutQuad).OnComplete(() => boy.Sprite = Him.Look(Mood.InLove, Pose.Stand));
        });
        stage.Group("rules", (250, 250)).Add(new Level438
        {
            flipoff = Sounds.Flip, disappearBlip = Sounds.Pop, ciceginAcmasi = Sounds.Sparkle,
            girl = girl.Node, boy = boy.Node, heart = heart.Node,
            items1 = columns[0], items2 = columns[1], items3 = columns[2],
        });
    }

    /// <summary>
    /// A crate of one kind of fruit, which swipes up and down. Its picture catches up with it when the stack moves it,
    /// so that a swap or a fall is seen to slide; a tap, a sideways swipe or a swipe into the edge makes it bump.
    /// </summary>
    static Level438_item Crate(Node stack, (string Name, Sprite Fruit) kind, Vec at, Level438_item item)
    {
        var crate = stack.Group($"{kind.Name} {item.colid + 1}", at, (CellWidth, CellHeight));
        var look = crate.Picture(Drawn.Level438.Crate, Vec.Zero, height: CellHeight - 6).Named("crate");
        look.Picture(kind.Fruit, (-38, 8), height: 92).TakesPresses = false;
        look.Picture(kind.Fruit, (36, 12), height: 86).TakesPresses = false;
        look.Picture(kind.Fruit, (0, -24), height: 92).TakesPresses = false;
        crate.Add(item);

        void Bump()
        {
            if (Tweens.IsTweening(look.Node)) return;
            // Stuck in its column, it knocks against its neighbours and rocks.
            look.Node.PunchPosition((24, 0), 1.1f, 6);
            look.Node.PunchRotation(7, 1.1f, swings: 4);
            Sounds.Knock.Play();
        }
        var swipe = crate.Add(new SwipeableItemV2());
        var (up, down, side) = (Option(45, 135), Option(-135, -45), Option(-45, 45));
        var aside = Option(135, 225);
        swipe.swipeOptions = [up, down, side, aside];
        var (from, swiped) = (Vec.Zero, false);
        foreach (var (option, move) in new[] { (up, (Action)item.SwipedUp), (down, item.SwipedDown) })
        {
            option.onSwiped.AddListener(() => from = crate.WorldPosition);
            option.onSwiped.AddListener(move);
            option.onSwiped.AddListener(() =>
            {
                if (crate.WorldPosition == from) Bump();
                else Sounds.Slide.Play();
            });
        }
        side.onSwiped.AddListener(Bump);
        aside.onSwiped.AddListener(Bump);
        swipe.onSwiped.AddListener(() => swiped = true);
        var press = crate.Holdable();
        press.onPress.AddListener(() => swiped = false);
        press.onRelease.AddListener(() =>
        {
            if (!swiped) Bump();
        });

        var was = at;
        crate.EachFrame(() =>
        {
            if (crate.Position == was) return;
            look.Node.Position += was - crate.Position;
            was = crate.Position;
            look.MoveTo(Vec.Zero, 0.25f).Ease(Ease.OutQuad);
        });
        crate.Add(new Poof(stack, look.Node));
        return item;
    }

    static SwipeOption Option(float min, float max) => new() { angleMin = min, angleMax = max, dragSize = SwipeLength };

    /// <summary>As a crate is carried off, its picture stays a moment on the stack and shrinks away with a sparkle.</summary>
    sealed class Poof(Node stack, Node look) : Component
    {
        protected override void OnDestroy()
        {
            if (Scenes.IsLeaving) return;
            var ghost = stack.Group("carried off", look.WorldPosition - stack.WorldPosition);
            ghost.Picture(Drawn.Level438.Crate, Vec.Zero, height: CellHeight - 6).TakesPresses = false;
            var sparkle = ghost.Picture(Drawn.Prop.Sparkle, Vec.Zero, height: 220);
            sparkle.TakesPresses = false;
            sparkle.Node.RotateTo(90, 0.9f).Relative();
            ghost.PunchScale(0.15f, 0.3f);
            ghost.ScaleTo(0, 0.5f).Delay(0.5f).Ease(Ease.InBack).OnComplete(ghost.Destroy);
        }
    }
}
