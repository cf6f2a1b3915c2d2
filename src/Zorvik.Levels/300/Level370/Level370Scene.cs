namespace Zorvik.Levels;

/// <summary>
/// The candle on the birthday cake wants lighting, and the toy dragon-dinosaur could do it, but it has lost an
/// eye and faces the wall. The loose black dot on the floor is that eye: back in place, the toy turns round and
/// breathes fire on the wick.
/// </summary>
sealed class Level370Scene : LevelScene
{
    static readonly Vec DinoAt = (-190, Stage.Ground), Eye = (122, 380), Mouth = (250, 326), Wick = (230, -150);
    static readonly Person Birthday = Cast.Girl with { Hat = Hat.Party, HatColor = Palette.Sky };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var girl = stage.Stand(Birthday.Look(Mood.Sad), 430, height: 400).Named("girl");
        var shrugs = 0;
        Node? lit = null;
        void Shrug()
        {
            var shrug = ++shrugs;
            girl.Sprite = Birthday.Look(Mood.Sad, Pose.Shrug);
            girl.Node.PunchScale(0.05f, 0.8f);
            girl.After(1.3f, () =>
            {
                if (shrug == shrugs && lit?.Active != true) girl.Sprite = Birthday.Look(Mood.Sad);
            });
        }
        girl.WhenPressed(() =>
        {
            Sounds.Groan.Play();
            Shrug();
        });
        stage.Stand(Drawn.Prop.Stool, Wick.X, height: 200);
        var cake = stage.Picture(Drawn.Level370.Cake, (Wick.X, Stage.Ground + 200 + 105), height: 220).Named("cake");
        var flame = stage.Picture(Drawn.Prop.Flame, Wick + (0, 30), height: 70).Named("candle flame").Hidden();
        lit = flame.Node;

        // Pressed, or brought the dot, the candle only gives a puff of smoke, and she shrugs.
        var puff = stage.Group("smoke", Wick);
        foreach (var (x, y, across) in new[] { (0f, 0f, 58f), (-26f, 44f, 46f), (20f, 82f, 38f) })
            puff.Oval(Palette.Line.Shade(0.25f), (x, y), (across, across)).TakesPresses = false;
        puff.Active = false;
        void Puff()
        {
            if (flame.Node.Active || puff.Active) return;
            puff.Active = true;
            puff.Position = Wick;
            puff.Opacity = 1;
            puff.ScaleTo(0.4f, 0.3f).From().Ease(Ease.OutBack);
            puff.MoveY(Wick.Y + 70, 1.2f).Ease(Ease.OutSine);
            puff.FadeTo(0, 0.5f).Delay(0.6f).OnComplete(() => puff.Active = false);
            cake.Wiggle(Sounds.Fizz);
            Shrug();
        }
        cake.WhenPressed(Puff);

        // The toy stands facing away, with an empty eye; its eye's place takes the dot.
        var dino = stage.Group("dino", DinoAt).Mirrored();
        var body = dino.Picture(Drawn.Level370.Dino, (0, 230), height: 460).Named("toy dinosaur");
        body.WhenPressed(() =>
        {
            body.Node.PunchRotation(6, 1, swings: 6);
            Sounds.Roar.Play();
        });
        var socket = dino.Picture(Drawn.Level370.Pupil, Eye, height: 46).Named("dotSnapped").Trigger(3);
        socket.Enabled = false;
        var fire = stage.Picture(Drawn.Prop.Flame, DinoAt + Mouth, height: 90).Named("fire").Rotated(-90).Hidden();

        var dot = stage.Picture(Drawn.Level370.Pupil, (-420, -600), height: 62).Named("dot").Draggable().Homing(0.6f);
        dot.Trigger(1).MeetsOnly(cake.Trigger(0.8f), girl.Trigger(0.6f), socket);
        cake.WhenTouched(_ => Puff());

        var rules = stage.Group("rules", (0, 250));
        var level = rules.Add(new Level370 { shootAudio = Sounds.Fire, rotateAudio = Sounds.Creak, dinoAudio = Sounds.Roar, dot = dot.Relay() });
        rules.Add(new Animator("wake") { Enabled = false, ["wake"] = Wake(dino, fire.Node, flame.Node, girl, level) });
    }

    /// <summary>It turns round to face the cake, breathes a flame across to the wick, and the candle burns.</summary>
    static Timeline Wake(Node dino, Node fire, Node flame, Image girl, Level370 level) => new Timeline()
        .Scale(dino, (0.3f, new Vec(-1, 1)), (0.9f, new Vec(1, 1)))
        .Event(1.1f, level.PlayRotate)
        .Event(1.3f, level.PlayShoot)
        // The flame crosses, then licks at the wick for a moment before the candle catches.
        .Active(fire, (0, false), (1.3f, true), (2.6f, false))
        .Move(fire, (1.3f, DinoAt + Mouth), (2.05f, Wick + (0, 20)))
        .Scale(fire, (1.3f, 0.6f), (2.05f, 1.2f), (2.25f, 0.9f), (2.45f, 1.2f), (2.6f, 0.8f))
        .Active(flame, (0, false), (2.6f, true))
        .Scale(flame, (2.6f, 0.5f), (2.8f, 1.1f), (2.9f, 1))
        .Look(girl, (0, Birthday.Look(Mood.Sad)), (2.8f, Birthday.Look(Mood.Laughing, Pose.Cheer)))
        .Event(2.8f, Sounds.Cheer.Play)
        .Event(3.1f, level.Win2);
}
