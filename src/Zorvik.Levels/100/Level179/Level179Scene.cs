namespace Zorvik.Levels;

/// <summary>
/// Four skydivers tumble through the sky, and only the one in the middle wears a parachute pack. Hand in hand, all
/// four can hang under it; opened too soon, it saves him alone.
/// </summary>
sealed class Level179Scene : LevelScene
{
    const float Scale = 0.42f, ArmsOut = 100;
    static readonly Vec Middle = (110, 60);

    static readonly Person[] Jumpers =
    [
        Cast.Man with { Clothes = Clothes.Overalls, Top = Palette.Sun, Bottom = Palette.Sun, Eyewear = Eyewear.Goggles },
        Cast.Woman with { Hair = Hair.Ponytail, Clothes = Clothes.Overalls, Top = Palette.Leaf, Bottom = Palette.Leaf,
            Eyewear = Eyewear.Goggles },
        Cast.Man with { Skin = Skins.Brown, Hair = Hair.Short, Clothes = Clothes.Overalls, Top = Palette.Coral,
            Bottom = Palette.Coral, Eyewear = Eyewear.Goggles },
        Cast.Girl with { Age = Age.Adult, Clothes = Clothes.Overalls, Top = Palette.Sky, Bottom = Palette.Sky,
            Eyewear = Eyewear.Goggles },
    ];

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Sky);
        foreach (var (spot, size) in new (Vec, float)[] { ((-20, -480), 260), ((-330, -40), 170), ((-80, 380), 150) })
            sky.Picture(Stock.Cloud, spot, height: size).TakesPresses = false;
        sky.Picture(Stock.Airplane, (370, 390), height: 120).Decoy(Sounds.Zoom);

        // The one with the pack stays where he is; the others can be brought to him.
        var guy3 = Diver(sky, "guy3", Jumpers[2], Middle, out var guy3Figure);
        guy3.Picture(Drawn.Level179.Pack, (0, 30), height: 150).Node.SiblingIndex = 0;
        var (guy3L, guy3R) = Hands(guy3Figure, "guy3L", "guy3R");
        var guy1 = Diver(sky, "guy1", Jumpers[0], (-360, 250), out var guy1Figure);
        var (_, guy1R) = Hands(guy1Figure, "guy1L", "guy1R");
        var guy2 = Diver(sky, "guy2", Jumpers[1], (-300, -250), out var guy2Figure);
        var (guy2L, guy2R) = Hands(guy2Figure, "guy2L", "guy2R");
        var guy4 = Diver(sky, "guy4", Jumpers[3], (330, -280), out var guy4Figure);
        var (guy4L, _) = Hands(guy4Figure, "guy4L", "guy4R");
        guy1R.MeetsOnly(guy2L, guy3L, guy3R);
        guy2R.MeetsOnly(guy3L, guy3R);
        guy4L.MeetsOnly(guy3R, guy3L, guy2L);
        guy2L.MeetsOnly(guy1R, guy4L);
        // The hands that go together wear wristbands of one colour: that of the diver who is brought.
        foreach (var (hand, color) in new[] { (guy1R, Palette.Sun), (guy2L, Palette.Sun), (guy2R, Palette.Leaf),
                     (guy3L, Palette.Leaf), (guy3R, Palette.Sky), (guy4L, Palette.Sky) })
            Band(hand, color);
        guy3L.MeetsOnly(guy2R, guy1R, guy4L);
        guy3R.MeetsOnly(guy4L, guy2R, guy1R);
        var guy2Phase2 = guy2.Group("holding on").Hidden();
        foreach (var diver in new[] { guy1, guy2, guy4 })
            diver.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Whoosh.Play);

        var parachute = stage.Key("parachute", (330, -560), (190, 190), Palette.Coral);
        parachute.Picture(Stock.Parachute, height: 130);

        var level = stage.Group("verdict", (-200, -470));
        var script = level.Add(new Level179
        {
            winSound = Sounds.Cheer, fallSound = Sounds.Scream, snapSound = Sounds.Snap,
            parashuthè = parachute.Holdable(), solo = Solo(sky), all = All(sky),
            guy1R = guy1R.Relay(), guy2R = guy2R.Relay(), guy4L = guy4L.Relay(),
            guy1 = guy1.Get<DraggableItem>(), guy2 = guy2.Get<DraggableItem>(), guy3 = guy3,
            guy2Phase2 = guy2Phase2, guy4 = guy4.Get<DraggableItem>(),
        });

        // Each diver smiles once a hand is held; a hand that isn't the one meant for it is shaken off.
        guy3.EachFrame(() =>
        {
            Smile(guy1Figure, script.guy1Snapped);
            Smile(guy2Figure, guy2Phase2.Active || script.guy2Snapped);
            Smile(guy4Figure, script.guy4Snapped);
            Smile(guy3Figure, script.guy2Snapped || script.guy4Snapped);
        });
        Refuse(sky, script.guy1R, guy1, guy1Figure, "guy2L");
        Refuse(sky, script.guy2R, guy2, guy2Figure, "guy3L");
        Refuse(sky, script.guy4L, guy4, guy4Figure, "guy3R");
    }

    static void Band(Node hand, Color color)
    {
        hand.Oval(Color.White, Vec.Zero, (125, 125));
        hand.Oval(color, Vec.Zero, (90, 90));
    }

    static void Smile(Figure figure, bool held)
    {
        var mood = held ? Mood.Happy : Mood.Scared;
        if (figure.Mood != mood) figure.Mood = mood;
    }

    /// <summary>
    /// A diver let go anywhere but at his hand is carried back by the wind; let go at a hand that isn't his, he shakes
    /// his head at it first, and a puff says no.
    /// </summary>
    static void Refuse(Node sky, TriggerEmitter hand, Node diver, Figure figure, string meant)
    {
        Node? tried = null;
        hand.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name == meant) return;
            tried = other.Node;
            diver.Wiggle(Sounds.Nope);
        });
        hand.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Node == tried) tried = null;
        });
        var drag = diver.Get<DraggableItem>();
        Vec? home = null;
        var held = false;
        drag.DragStartedEvent.AddListener(() => (home, held) = (home ?? diver.WorldPosition, true));
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!held || home is not { } back) return;
            held = false;
            var pause = 0f;
            if (tried is { } wrong)
            {
                Nope(sky, wrong.WorldPosition);
                figure.Head.PunchRotation(22, 0.9f, 4);
                Sounds.Nope.Play();
                pause = 0.9f;
            }
            diver.MoveToWorld(back, 0.7f).Delay(pause);
        });
    }

    static void Nope(Node sky, Vec at)
    {
        var puff = sky.Picture(Stock.Cloud, Vec.Zero, height: 110);
        puff.TakesPresses = false;
        puff.Node.WorldPosition = at;
        puff.Picture(Drawn.Ui.Cross, height: 60).Tinted(Palette.Coral);
        puff.PopIn(0.25f);
        puff.FadeTo(0, 0.3f).Delay(1).OnComplete(puff.Node.Destroy);
    }

    /// <summary>A diver in free fall, arms and legs spread, around the middle of his body.</summary>
    static Node Diver(Node sky, string name, Person person, Vec at, out Figure figure)
    {
        var diver = sky.Group(name, at, (120, 200));
        figure = Spread(diver, person);
        if (name != "guy3") diver.Draggable();
        else diver.Decoy(Sounds.Wind);
        return diver;
    }

    static Figure Spread(Node diver, Person person)
    {
        var figure = diver.Group("figure", (0, -140)).Scaled(Scale).Add(new Figure(person) { Mood = Mood.Scared });
        (figure.LeftArm.Rotation, figure.RightArm.Rotation) = (-ArmsOut, ArmsOut);
        (figure.LeftLeg.Rotation, figure.RightLeg.Rotation) = (-14, 14);
        return figure;
    }

    /// <summary>Grips on both hands, as the player sees them.</summary>
    static (Node Left, Node Right) Hands(Figure figure, string left, string right)
    {
        var grip = figure.Hand.Position;
        var l = figure.LeftArm.Group(left, (-grip.X, grip.Y), (260, 260)).Trigger(1, round: true);
        var r = figure.Hand.Group(right, Vec.Zero, (260, 260)).Trigger(1, round: true);
        return (l, r);
    }

    static Node Solo(Node sky)
    {
        var solo = sky.Group("solo", Middle).Hidden();
        var canopy = solo.Picture(Drawn.Level179.Canopy, (0, 300), height: 170);
        Strings(solo, canopy.Node, 150);
        Spread(solo, Jumpers[2]).Mood = Mood.Sad;
        solo.WhenShown(() =>
        {
            solo.Position = Middle;
            canopy.PopIn(0.4f);
            solo.MoveTo(Middle + (0, 90), 1.6f).Ease(Ease.OutQuad);
        });
        return solo;
    }

    static Node All(Node sky)
    {
        var all = sky.Group("all", Middle).Hidden();
        // The canopy opens from the pack, over the one who wears it.
        var canopy = all.Picture(Drawn.Level179.Canopy, (0, 290), height: 230);
        Strings(all, canopy.Node, 190);
        var figures = Jumpers.Select((person, i) =>
        {
            var figure = Spread(all.Group($"diver {i + 1}"), person);
            figure.Mood = Mood.Laughing;
            return figure;
        }).ToArray();
        all.WhenShown(() =>
        {
            all.Position = Middle;
            canopy.PopIn(0.45f);
            all.MoveTo(Middle + (0, -50), 1.6f).Ease(Ease.OutQuad);
        });
        // They hang hand in hand, as they joined: each one's right hand on the next one's left.
        var (left, right) = Hands(figures[2], "left hold", "right hold");
        var step = right.WorldPosition - left.WorldPosition;
        for (var i = 0; i < 4; i++) figures[i].Node.Parent.WorldPosition = all.WorldPosition + step * (i - 2);
        return all;
    }

    /// <summary>Lines from the canopy's rim down to the shoulders of the one who wears it.</summary>
    static void Strings(Node under, Node canopy, float half)
    {
        var rim = canopy.Position.Y - canopy.Height / 2 + 6;
        foreach (var side in new[] { -1, 1 })
            under.Stroke(Palette.Line, (canopy.Position.X + side * half, rim), (side * 24, -20), 6).Node.SiblingIndex = 0;
    }
}
