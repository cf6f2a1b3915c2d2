namespace Zorvik.Levels;

/// <summary>
/// After the birthday cake the boy can hardly breathe: his belt is far too tight. More cake only makes him groan.
/// Its buckle end can be pulled out to the right, stretching the belt, until it gives way and flies off, and he
/// laughs with relief.
/// </summary>
sealed class Level421Scene : LevelScene
{
    const float BoyX = -170, BoyHeight = 640, BeltWidth = 120, BeltHeight = 34;
    static readonly Vec BeltStart = (BoyX - 62, Stage.Ground + BoyHeight * 0.405f);
    static readonly Person Boy = Cast.Boy with { Top = Palette.Sky, Hat = Hat.Party, HatColor = Palette.Coral };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);

        stage.Stand(Drawn.Prop.Table, 350, Stage.Ground, height: 260).Named("table").TakesPresses = false;
        var cake = stage.Stand(Stock.BirthdayCake, 350, Stage.Ground + 250, height: 200).Named("cake");

        var before = stage.Stand(Boy.Look(Mood.Sweating, Pose.Hold), BoyX, height: BoyHeight).Named("boy");
        var after = stage.Stand(Boy.Look(Mood.Laughing, Pose.Cheer), BoyX, height: BoyHeight).Named("happy boy")
            .Hidden();
        var sweat = stage.Picture(Drawn.Prop.Sweat, (BoyX + 110, Stage.Ground + BoyHeight * 0.85f), height: 70)
            .Named("sweat");
        sweat.TakesPresses = false;

        var belt = stage.Box(Palette.Wood.Shade(0.3f), BeltStart, (BeltWidth, BeltHeight), 10).Named("belt")
            .Pivoted((0, 0.5f));
        belt.TakesPresses = false;
        var handle = stage.Picture(Drawn.Level421.Buckle, BeltStart + (BeltWidth, 0), height: 80).Named("buckle")
            .Pivoted((0.04f, 0.5f))
            .DraggableBetween(BeltStart - (60, 0), BeltStart + (520, 0));

        // Tapped, he puffs and holds his belly tighter; the cake makes him feel worse.
        void Groan(Mood mood)
        {
            if (!before.Node.Active) return;
            before.Sprite = Boy.Look(mood, Pose.Hold);
            before.Node.PunchScale(0.06f, 1, swings: 3);
            Sounds.Groan.Play();
            before.After(1.2f, () => before.Sprite = Boy.Look(Mood.Sweating, Pose.Hold));
        }
        before.WhenPressed(() => Groan(Mood.Dizzy));
        cake.WhenPressed(() =>
        {
            cake.Wiggle();
            Groan(Mood.Sick);
        });

        // The belt creaks as it stretches, and the buckle wobbles when it is only tapped.
        handle.WhenPressed(() => handle.PunchRotation(8, 0.9f, swings: 3));
        var stretched = 0f;
        belt.EachFrame(() =>
        {
            if (!belt.Node.Active) return;
            if (belt.Node.Size.X - stretched > 30)
            {
                stretched = belt.Node.Size.X;
                Sounds.Creak.Play();
            }
            else if (belt.Node.Size.X < stretched - 30) stretched = belt.Node.Size.X;
        });

        stage.WhenWon(() =>
        {
            handle.Node.Active = false;
            sweat.Hide();
            var loose = stage.Picture(Drawn.Level421.LooseBelt, BeltStart + (110, 0), height: 70).Named("loose belt");
            loose.TakesPresses = false;
            loose.JumpTo((200, Stage.Ground - 35), 220, 0.9f);
            loose.RotateTo(200, 0.9f);
            Sounds.Boing.Play();
            after.PunchScale(0.08f, 0.6f);
        });

        stage.Group("rules", (-330, 300)).Add(new Level421
        {
            fareCikma = Sounds.Squeak, cocukGulme = Sounds.Giggle, belt = belt.Node, handle = handle.Node,
            mans = [before.Node, after.Node],
        });
    }
}
