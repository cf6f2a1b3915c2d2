namespace Zorvik.Levels;

/// <summary>
/// A playground: a boy cries right beside his tiny ball on a stool, while two bullies point and laugh at it; his thought
/// bubble shows the big ball he wishes he had. Pinched bigger (with the wheel, on a desktop), the ball grows on the
/// stool until the stool gives way, and it rolls into the bullies, who fall over one after the other, and the children
/// laugh. A tap on the ball only bounces it, and the bullies laugh harder when poked.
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
        sad.Stand(Friend.Look(Mood.Sad), -390, Stage.Ground + 10, height: KidHeight - 20).Named("friend");
        var glad = park.Group("laughing kids").Hidden();
        glad.Stand(Kid.Look(Mood.Laughing, Pose.Cheer), -230, height: KidHeight).Named("glad boy");
        glad.Stand(Friend.Look(Mood.Laughing, Pose.Jump), -390, Stage.Ground + 10, height: KidHeight - 20).Named("glad friend");
        glad.WhenShown(() => glad.PunchScale(0.05f, 0.6f));
        var dream = park.Picture(Drawn.Level473.Dream, (-75, 70), height: 330).Named("dream");
        dream.Node.ScaleTo(1.06f, 1).Loops(Tween.Forever, yoyo: true);
        dream.Decoy(Sounds.Sparkle);
        boy.WhenPressed(() =>
        {
            if (Tweens.IsTweening(boy.Node)) return;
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
        // The broken stool's splinters fly, and the bullies see it coming.
        broken.WhenShown(() => broken.PunchScale(0.15f, 0.4f));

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
        stage.WhenWon(() => dream.Hide());
    }
}
