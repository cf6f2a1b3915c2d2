namespace Zorvik.Levels;

/// <summary>
/// A park: a boy cries beside his tiny ball on a stool, while two bullies point and laugh at it, their own big football
/// at their feet. Pinched bigger (with the wheel, on a desktop), the ball grows on the stool, which wobbles and creaks
/// under it; the boy stops crying, the bullies' laughter turns to alarm, and at last the stool gives way and the ball
/// rolls into them, who fall over one after the other, and the children laugh. A tap on the little ball only bounces
/// it, the bullies laugh harder when poked, and their football is theirs: tapped, it hops and they giggle.
/// </summary>
sealed class Level473Scene : LevelScene
{
    const float BallSize = 270, StoolX = -70, StoolHeight = 190, KidHeight = 330, BullyHeight = 430;
    static readonly Person Kid = Cast.Boy with { Top = Palette.Sky };
    static readonly Person Friend = Cast.Girl with { Top = Palette.Sun };
    static readonly Person Bully1 = Cast.Boy with { Hair = Hair.Short, Top = Palette.Grape, Hat = Hat.Cap, HatColor = Palette.Ink };
    static readonly Person Bully2 = Cast.Boy with { Hair = Hair.Curly, Skin = Skins.Tan, Top = Palette.Ink };

    protected override void Build(Stage stage)
    {
        var park = stage.Backdrop(Drawn.Backdrop.Meadow);

        // The crying boy and his friend, and what he wishes for.
        var sad = park.Group("crying kids");
        var boy = sad.Stand(Kid.Look(Mood.Crying), -230, height: KidHeight).Named("boy");
        var friend = sad.Stand(Friend.Look(Mood.Sad), -390, Stage.Ground + 10, height: KidHeight - 20).Named("friend");
        var glad = park.Group("laughing kids").Hidden();
        glad.Stand(Kid.Look(Mood.Laughing, Pose.Cheer), -230, height: KidHeight).Named("glad boy");
        glad.Stand(Friend.Look(Mood.Laughing, Pose.Jump), -390, Stage.Ground + 10, height: KidHeight - 20).Named("glad friend");
        glad.WhenShown(() => glad.PunchScale(0.05f, 0.6f));
        // Behind them, a corner of the park: a big tree and a bush, and the sun over it all.
        foreach (var (sprite, x, y, height) in new[]
        {
            (Drawn.Prop.Tree, -330f, Stage.Horizon - 40, 620f),
            (Drawn.Prop.Bush, 430, Stage.Horizon - 10, 150),
        })
            park.Stand(sprite, x, y, height).Node.SiblingIndex = 1;
        park.Picture(Stock.Sun, (300, 330), height: 200).Named("sun").Node.SiblingIndex = 1;
        boy.WhenPressed(() =>
        {
            if (Tweens.IsTweening(boy.Node) || boy.Sprite != Kid.Look(Mood.Crying)) return;
            Sounds.BabyCry.Play();
            boy.PunchScale(0.06f, 1, 3);
        });

        // The stool, whole and broken.
        var stool = park.Stand(Drawn.Prop.Stool, StoolX, height: StoolHeight).Named("stool");
        var broken = park.Stand(Drawn.Level473.StoolBroken, StoolX, Stage.Ground - 10, height: 130).Named("broken stool")
            .Hidden();
        stool.Decoy(Sounds.Knock);

        // The bullies, pointing and laughing; bowled over, they lie dizzy.
        Node[] Bully(Person who, float x, string name)
        {
            var up = park.Stand(who.Look(Mood.Sly, Pose.Point), x, height: BullyHeight).Named(name).Mirrored();
            var down = park.Stand(who.Look(Mood.Dizzy, Pose.Lie), x + 30, Stage.Ground - 20, height: 170)
                .Named($"{name} down").Hidden();
            down.WhenShown(() =>
            {
                Sounds.Thud.Play();
                down.PunchScale(0.1f, 0.5f);
            });
            up.WhenPressed(() =>
            {
                if (up.Sprite != who.Look(Mood.Sly, Pose.Point)) return;
                Sounds.Giggle.Play();
                up.Sprite = who.Look(Mood.Laughing, Pose.Point);
                up.PunchScale(0.05f, 1, 4);
                up.After(1.1f, () => up.Sprite = who.Look(Mood.Sly, Pose.Point));
            });
            return [up.Node, down.Node];
        }
        var bully1 = Bully(Bully1, 150, "bully1");
        var bully2 = Bully(Bully2, 330, "bully2");

        // Their own football, big beside his: it is theirs, and tapped it only hops while they giggle.
        var football = park.Stand(Stock.SoccerBall, 245, Stage.Ground - 6, height: 190).Named("football");
        football.WhenPressed(() =>
        {
            if (Tweens.IsTweening(football.Node) || LevelOutcome.Current.IsWon) return;
            football.Node.JumpTo(football.Node.Position, 50, 0.5f);
            Sounds.Giggle.Play();
            foreach (var up in new[] { bully1[0], bully2[0] }) up.PunchScale(0.05f, 0.6f, 3);
        });

        // The ball: a node that the pinch scales, sitting on the stool while the stool holds, with its picture, which
        // takes presses a little beyond its edge.
        var ball = park.Group("ball", (StoolX, 0), (BallSize, BallSize)).Scaled(0.15f);
        var picture = ball.Picture(Drawn.Level473.Ball, height: BallSize).Named("ball picture");
        picture.Node.Get<Graphic>().PressArea = Rect.Around(picture.Node.Rect.Centre, picture.Node.Size * 1.5f);
        var pinch = ball.Add(new PinchableItem { scaleMin = 0.12f, scaleMax = 1.4f });
        var stoolTop = Stage.Ground + StoolHeight - 16;
        ball.EachFrame(() =>
        {
            if (stool.Node.Active) ball.Y = stoolTop + BallSize / 2 * ball.Scale.Y;
        });
        ball.WhenPressed(() =>
        {
            if (Tweens.IsTweening(picture.Node) || !stool.Node.Active) return;
            Sounds.Boing.Play();
            picture.Node.JumpTo(Vec.Zero, 60, 0.5f, jumps: 2);
        });
        // The broken stool's splinters fly.
        broken.WhenShown(() => broken.PunchScale(0.15f, 0.4f));

        // As the ball grows the stool wobbles under it, creaking louder; the boy stops crying and hopes, his friend
        // looks up, and the bullies stop laughing: amazed once it is as big as their football, scared as it looms.
        var (clock, creaks) = (0f, 0);
        ball.EachFrame(() =>
        {
            clock += GameClock.Step;
            var size = ball.Scale.X;
            if (!stool.Node.Active || LevelOutcome.Current.IsWon) return;
            stool.Node.Rotation = size < 0.6f ? 0 : MathF.Sin(clock * 38) * (size - 0.6f) * 7;
            var creak = size switch { >= 1 => 2, >= 0.8f => 1, _ => 0 };
            if (creak > creaks) Sounds.Creak.Play();
            creaks = creak;
            boy.Sprite = Kid.Look(size switch { >= 0.9f => Mood.Happy, >= 0.5f => Mood.Surprised, _ => Mood.Crying });
            friend.Sprite = Friend.Look(size >= 0.9f ? Mood.Surprised : Mood.Sad);
            foreach (var (who, up) in new[] { (Bully1, bully1[0]), (Bully2, bully2[0]) })
            {
                var look = up.Get<Image>();
                if (size >= 0.7f) look.Sprite = who.Look(size >= 1 ? Mood.Scared : Mood.Surprised, Pose.Point);
                else if (look.Sprite == who.Look(Mood.Scared, Pose.Point) || look.Sprite == who.Look(Mood.Surprised, Pose.Point))
                    look.Sprite = who.Look(Mood.Sly, Pose.Point);
            }
        });

        var target = park.Group("target", (500 - BallSize * 1.2f / 2 - 16, Stage.Ground + BallSize * 1.2f / 2 - 6));
        stage.Group("rules").Add(new Level473
        {
            cocukAglama = Sounds.BabyCry, appear = Sounds.Pop, stoolCrack = Sounds.Crack, sepetiTers = Sounds.Crash,
            cocukGulme = Sounds.Giggle, ball = pinch, target = target, stools = [stool.Node, broken.Node],
            bully1s = bully1, bully2s = bully2, kids = [sad, glad],
        });
        // Bowled over, they lie in front of it.
        ball.BringToFront();
        bully1[1].BringToFront();
        bully2[1].BringToFront();
        // Bowled over with them, their football rolls away.
        stage.WhenWon(() =>
        {
            stool.Node.Rotation = 0;
            football.Node.MoveX(150, 1.2f).Relative().Delay(0.6f);
            football.Node.RotateTo(-300, 1.2f).Delay(0.6f);
        });
    }
}
