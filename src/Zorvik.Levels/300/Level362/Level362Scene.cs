namespace Zorvik.Levels;

/// <summary>
/// The band has fallen asleep on stage before the show. An alarm clock rings in vain, and a single note plucked or
/// pressed only makes a sleeper stir. A full strum across the guitar's strings, or a sweep along the keyboard, is
/// music at last: they jump up and play.
/// </summary>
sealed class Level362Scene : LevelScene
{
    const float Floor = -610, GuitarX = 150, KeysX = -40, KeysY = -300;
    static readonly Person Drummer = Cast.Woman with { Top = Palette.Sky, Hair = Hair.Curly };
    static readonly Person Guitarist = Cast.Man with { Top = Palette.Coral, Hat = Hat.Cap, HatColor = Palette.Ink };
    static readonly Person Player = Cast.Girl with { Top = Palette.Leaf };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Stage);
        var rules = stage.Group("rules", (-250, 260));

        // Asleep: the drummer over her drum, the keyboard girl on the floor, the guitarist on his stool.
        var drummer = stage.Stand(Drummer.Look(Mood.Asleep, Pose.Sit), -350, Floor + 60, height: 440).Named("drummer");
        var drum = stage.Stand(Stock.Drum, -320, Floor - 40, height: 250).Named("drum");
        var player = stage.Stand(Player.Look(Mood.Asleep, Pose.SitOnFloor), -110, Floor - 60, height: 300).Named("girl");
        stage.Stand(Drawn.Prop.Stool, 360, Floor - 40, height: 230).Named("stool");
        var guitarist = stage.Stand(Guitarist.Look(Mood.Asleep, Pose.Sit), 370, Floor + 90, height: 520).Named("guitarist");
        var snore = stage.Picture(Drawn.Prop.Zzz, (240, 80), height: 150).Named("snore");
        snore.TakesPresses = false;
        var zzz = stage.Picture(Drawn.Prop.Zzz, (-250, -40), height: 120).Named("snore");
        zzz.TakesPresses = false;
        Snoring(snore, 0.9f);
        Snoring(zzz, 1.1f);

        // Poked, a sleeper only grumbles and turns over; a drum beat or one note only makes them stir and snore the
        // louder, their snores puffing up for a moment.
        void Snoring(Image z, float seconds) =>
            z.ScaleTo(1.15f, seconds).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        void Stir(Image sleeper, AudioClip sound)
        {
            sound.Play();
            if (!Tweens.IsTweening(sleeper.Node)) sleeper.PunchRotation(9, 1f, swings: 3);
            var z = sleeper == guitarist ? snore : zzz;
            Sounds.Snore.Play(0.4f);
            Sounds.Snore.Play(0.9f);
            if (z.Node.Scale.X > 1.2f) return;
            Tweens.Kill(z.Node);
            z.Node.Scale = Vec.One;
            z.ScaleTo(1.7f, 0.3f).Ease(Ease.OutBack)
                .OnComplete(() => z.ScaleTo(1, 0.4f).Delay(0.6f).OnComplete(() => Snoring(z, 1)));
        }
        foreach (var sleeper in new[] { drummer, player, guitarist }) sleeper.WhenPressed(() => Stir(sleeper, Sounds.Grumble));
        drum.WhenPressed(() =>
        {
            drum.PunchScale(0.12f, 0.5f, swings: 2);
            Stir(drummer, Sounds.Thud);
        });

        // The two instruments that can wake them, played properly.
        var keys = stage.Picture(Stock.MusicalKeyboard, (KeysX, KeysY), width: 330).Named("keyboard");
        var stand = stage.Stroke(Palette.Ink, (KeysX - 90, KeysY - 40), (KeysX + 90, Floor + 10), 14).Named("stand");
        stand.TakesPresses = false;
        stage.Stroke(Palette.Ink, (KeysX + 90, KeysY - 40), (KeysX - 90, Floor + 10), 14).TakesPresses = false;
        keys.Node.BringToFront();
        keys.WhenPressed(() =>
        {
            Sounds.ChimeE.Play();
            keys.PunchPosition((0, -10), 0.4f);
            Stir(player, Sounds.Yawn);
        });
        var guitar = stage.Picture(Stock.Guitar, (GuitarX, -420), height: 420).Named("guitar").Rotated(15);
        guitar.WhenPressed(() =>
        {
            Sounds.ChimeC.Play();
            guitar.Wiggle();
            Stir(guitarist, Sounds.Groan);
        });
        // The clock stands in front of the guitar, clear of it, so that it reads as a clock.
        var clock = stage.Stand(Stock.AlarmClock, 10, Floor - 70, height: 140).Named("alarm clock");
        clock.WhenPressed(() =>
        {
            Sounds.Alarm.Play();
            clock.PunchRotation(12, 1.2f, swings: 8);
            Stir(player, Sounds.Yawn);
        });
        SwipeableItemV2 Sweep(Image instrument) => instrument.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -181, angleMax = 181, dragSize = 150 }],
        });

        // Awake, they play: the guitar in his hands, the keyboard under hers, and notes in the air.
        var awake = new List<Node>
        {
            stage.Stand(Drummer.Look(Mood.Laughing, Pose.Cheer), -350, Floor + 20, height: 520).Named("drummer").Hidden().Node,
            stage.Stand(Player.Look(Mood.Laughing, Pose.Reach), KeysX - 20, Floor - 30, height: 560).Named("girl").Hidden().Node,
            stage.Stand(Guitarist.Look(Mood.Laughing, Pose.Hold), 340, Floor - 40, height: 640).Named("guitarist").Hidden().Node,
        };
        awake.Add(stage.Stand(Stock.Drum, -320, Floor - 40, height: 250).Named("drum").Hidden().Node);
        awake.Add(stage.Picture(Stock.MusicalKeyboard, (KeysX, KeysY - 170), width: 300).Named("keyboard").Hidden().Node);
        awake.Add(stage.Picture(Stock.Guitar, (320, -330), height: 340).Named("guitar").Rotated(-35).Hidden().Node);
        foreach (var (spot, i) in new Vec[] { (-170, 150), (80, 230), (380, 160), (-400, 60) }.Select((spot, i) => (spot, i)))
        {
            var note = stage.Picture(i % 2 == 0 ? Stock.MusicalNotes : Stock.MusicalNote, spot, height: 120).Hidden();
            note.WhenShown(() =>
            {
                note.PopIn(0.4f);
                note.MoveY(40, 0.8f + 0.2f * i).Relative().Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
            });
            awake.Add(note.Node);
        }
        awake[0].Get<Image>().WhenShown(() => awake[0].JumpTo(awake[0].Position, 60, 0.5f));
        awake[2].Get<Image>().WhenShown(() => awake[2].JumpTo(awake[2].Position, 60, 0.5f));

        rules.Add(new Level362
        {
            music = stage.Group("music").Voice(Sounds.Jingle, loop: true),
            sleepAudio = stage.Group("snoring").Voice(Sounds.Snore, loop: true, autoPlay: true),
            swipe1 = Sweep(guitar), swipe2 = Sweep(keys),
            items1 = [drummer.Node, player.Node, guitarist.Node, snore.Node, zzz.Node],
            items2 = [.. awake],
        });
    }
}
