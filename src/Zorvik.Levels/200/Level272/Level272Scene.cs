namespace Zorvik.Levels;

/// <summary>
/// A sweltering afternoon, and a man melting in the middle of his living room. His big fan hums under the beach towel
/// thrown over it. On the stool stands an upturned box, which is no box at all: a cable runs from under it to the wall,
/// and now and then it jumps, for the desk fan that it hides is trying to turn. Only both fans together cool him down.
/// </summary>
sealed class Level272Scene : LevelScene
{
    const float Floor = -620, Head = 230, DeskHead = 150;
    static readonly Vec FanAt = (-330, -120), DeskFanAt = (320, -228), StoolAt = (320, Floor);
    static readonly Person Man = Cast.Man with { Clothes = Clothes.Tee, Top = Palette.Sun, Hair = Hair.Curly, HairColor = HairColors.Black };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (-250, 250), height: 260).Named("window").Decoy(Sounds.Knock);
        room.Picture(Stock.SunWithFace, (-170, 330), height: 120).Named("sun").Decoy(Sounds.Sizzle);
        room.Picture(Stock.Thermometer, (420, 210), height: 190).Named("thermometer").Decoy(Sounds.Sizzle);

        // The cables, which run from each fan to a socket on the wall.
        room.Picture(Drawn.Level272.Socket, (-455, -300), height: 70).Named("socket");
        Cable(room, (-300, Floor + 12), (-420, Floor + 40), (-455, -330));
        room.Picture(Drawn.Level272.Socket, (455, -300), height: 70).Named("socket");
        Cable(room, (385, -372), (440, -390), (455, -330));

        // The big fan, all but hidden by the towel.
        var stand = room.Stand(Drawn.Level272.FanStand, FanAt.X, Floor, height: -Floor + FanAt.Y - 10).Named("fan stand");
        var (fan, blades) = FanHead(room, "fan", FanAt, Head);
        stand.WhenPressed(() =>
        {
            Sounds.Switch.Play();
            fan.PunchRotation(4, 0.5f);
        });

        // The stool with the box on it, and under the box the desk fan.
        room.Stand(Drawn.Prop.Stool, StoolAt.X, StoolAt.Y, height: 250).Named("stool");
        room.Stand(Drawn.Level272.DeskStand, DeskFanAt.X, -375, height: 112).Named("desk fan stand");
        var (deskFan, deskBlades) = FanHead(room, "desk fan", DeskFanAt, DeskHead);

        var man = room.Group("man", (20, Floor));
        var sad = man.Stand(Man.Look(Mood.Sweating, Pose.Stand), 0, 0, height: 660).Named("hot man");
        var happy = man.Stand(Man.Look(Mood.Happy, Pose.Cheer), 0, 0, height: 660).Named("cool man").Hidden();
        sad.WhenPressed(() => sad.Wiggle(Sounds.Groan));

        var towel = room.Picture(Drawn.Level272.Towel, FanAt + (0, -18), width: 280).Named("towel").Rotated(-4).Draggable();
        var box = room.Stand(Drawn.Level272.Box, StoolAt.X, -380, height: 252).Named("cardboard box").Draggable();
        foreach (var cover in new[] { towel.Node, box.Node })
        {
            cover.Trigger(0.8f).MeetsOnly(fan, deskFan);
            cover.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Swish.Play);
        }
        fan.Trigger(0.9f, round: true).MeetsOnly(towel, box);
        deskFan.Trigger(0.9f, round: true).MeetsOnly(towel, box);

        // The fan under the box shoves it about while it is stuck.
        void Jolt()
        {
            var boxDrag = box.Node.Get<DraggableItem>();
            if (!Tweens.IsTweening("fan2") && !boxDrag.dragging && box.Node.Get<Collider>().Bounds.Overlaps(deskFan.Get<Collider>().Bounds))
            {
                Sounds.Rattle.Play();
                box.PunchRotation(3, 0.4f, swings: 4);
            }
            box.After(2.2f, Jolt);
        }
        box.After(1.5f, Jolt);

        // Each fan that turns sends a breeze towards him.
        Breeze(room, FanAt + (110, 30), "fan1", 1);
        Breeze(room, DeskFanAt + (-80, 30), "fan2", -1);

        // A fly buzzes round his head in the heat, until the breeze takes it away.
        var fly = room.Picture(Stock.Fly, (0, 0), height: 60).Named("fly");
        fly.TakesPresses = false;
        var gone = false;
        fly.EachFrame(() =>
        {
            if (gone) return;
            var t = (float)Clock.Time;
            fly.Node.Position = (20 + 150 * MathF.Sin(t * 1.7f), 120 + 50 * MathF.Sin(t * 3.1f));
        });

        stage.WhenWon(() =>
        {
            gone = true;
            fly.MoveTo((700, 300), 1.2f).Ease(Ease.InQuad);
            fly.Node.Get<Image>().RotateTo(200, 1.2f);
        });
        var level = stage.Group("verdict", (0, 280));
        level.Voice(Sounds.Buzz, loop: true, autoPlay: true);
        level.Add(new Level272
        {
            ses = Sounds.Wind,
            faceSad = sad.Node,
            faceHappy = happy.Node,
            fan1 = fan.Relay(),
            fan2 = deskFan.Relay(),
            fan1Turning = blades,
            fan2Turning = deskBlades,
        });
    }

    /// <summary>A fan's head: its back, the blades that turn and the guard in front of them.</summary>
    static (Node Head, Node Blades) FanHead(Node room, string name, Vec at, float size)
    {
        var head = room.Group(name, at, (size, size));
        head.Picture(Drawn.Level272.HeadBack, Vec.Zero, height: size);
        var blades = head.Picture(Drawn.Level272.Blades, Vec.Zero, height: size * 0.86f).Named($"{name} blades").Node;
        head.Picture(Drawn.Level272.Guard, Vec.Zero, height: size).Named($"{name} guard");
        return (head, blades);
    }

    static void Cable(Node room, params Vec[] points)
    {
        for (var i = 1; i < points.Length; i++) room.Stroke(Palette.Ink, points[i - 1], points[i], 9).TakesPresses = false;
    }

    /// <summary>Three streaks of air that drift away from a fan while it turns.</summary>
    static void Breeze(Node room, Vec at, string fanId, float way)
    {
        var breeze = room.Group($"{fanId} breeze", at);
        var streaks = Enumerable.Range(0, 3).Select(i => breeze.Stroke(Color.White.WithAlpha(0.85f), (0, 0), (46 * way, 0), 9)).ToList();
        breeze.EachFrame(() =>
        {
            var on = Tweens.IsTweening(fanId);
            for (var i = 0; i < streaks.Count; i++)
            {
                var streak = streaks[i];
                streak.Node.Active = on;
                var drift = ((float)Clock.Time * 0.9f + i / 3f) % 1;
                streak.Node.Position = (way * (25 + 70 * drift), 50 * (i - 1) + 8 * MathF.Sin(drift * 6));
                streak.Alpha = 0.85f * MathF.Sin(drift * MathF.PI);
            }
        });
    }
}
