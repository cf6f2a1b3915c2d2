namespace Zorvik.Levels;

/// <summary>
/// A busy street, with cars coming from both sides. The driving school's blue car is out with a learner, and every
/// other time it comes down the road tail first from the right, its reversing lamp lit and beeping, as the school's
/// board promises: that is a car driving backwards. The same car coming from the left drives nose first, like all
/// the rest. A girl on the pavement cheers at a right tap and frowns at a wrong one.
/// </summary>
sealed class Level400Scene : LevelScene
{
    const float CarWidth = 350, CarHeight = CarWidth * 338 / 650, Off = 700;

    /// <summary>The street is seen from nearer than usual, so that the road is wide: its picture is enlarged.</summary>
    const float Zoom = 1.4f;

    /// <summary>Where the wheels of the nearest and of the furthest cars touch the road, and where the pavement is.</summary>
    const float Near = -672, Far = -528, Pavement = -322;

    static readonly Color Road = Color.Hex(0x8F8FA8);
    static readonly Person Spotter = Cast.Girl with { Hair = Hair.Ponytail, HairColor = HairColors.Brown, Top = Palette.Leaf };

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        var area = Stage.Area;
        street.Picture(Drawn.Backdrop.Street, (0, area.Min.Y + area.Size.Y * Zoom / 2)).Sized(area.Size * Zoom);
        // The cars keep to no lane, so the road has no middle line.
        street.Box(Road, (0, area.Min.Y + 75 * Zoom), (1000, 30), 0).Named("road").TakesPresses = false;
        street.Picture(Stock.Sun, (370, 380), height: 150).Decoy(Sounds.Sparkle);
        street.Picture(Stock.Cloud, (-250, 330), height: 120).Decoy(Sounds.Wind);

        // The driving school's board: its car, and an arrow the wrong way under it.
        var board = street.Stand(Drawn.Level400.Billboard, 250, Pavement, height: 380).Named("board");
        board.WhenPressed(() => board.Wiggle(Sounds.Knock));

        var girl = street.Stand(Spotter.Look(Mood.Thinking, Pose.Think), -320, Pavement - 6, height: 390).Named("girl");
        girl.WhenPressed(() =>
        {
            if (Tweens.IsTweening(girl.Node)) return;
            Sounds.Giggle.Play();
            girl.JumpTo(girl.Node.Position, 30, 0.6f);
        });

        var road = street.Group("traffic", (0, 230));
        Vec? pressedAt = null;
        Func<Node, Node> Maker(Sprite look, string name, bool learner) => parent =>
        {
            var car = Car(parent, look, name, learner);
            car.Get<ButtonExtended>().onPress.AddListener(() => pressedAt = car.WorldPosition);
            return car;
        };
        var level = road.Add(new Level400
        {
            disapper = Sounds.Pop,
            blueCars = [Maker(Drawn.Prop.CarBlue, "blue car", false), Maker(Drawn.Level400.LearnerCar, "learner car", true)],
            redCars = [Maker(Drawn.Prop.CarRed, "red car", false), Maker(Drawn.Prop.CarYellow, "yellow car", false)],
            leftPos = street.Group("left end", (-Off, 0)), rightPos = street.Group("right end", (Off, 0)),
            topPos = street.Group("far lane", (0, Far)), bottomPos = street.Group("near lane", (0, Near)),
            questionTextField = stage.Frame.Question,
        });

        // What a tap did shows where the car was: a sparkle and a cheer when the number falls, a puff of smoke, a
        // honk, a frown and a red number when it rises.
        var question = stage.Frame.Question;
        var shown = level.cnt;
        var mood = 0;
        road.EachFrame(() =>
        {
            if (level.cnt == shown || pressedAt is not { } at) return;
            var right = level.cnt < shown;
            shown = level.cnt;
            var puff = street.Picture(right ? Drawn.Prop.Sparkle : Drawn.Prop.Smoke, height: right ? 170 : 190).Named("puff");
            puff.TakesPresses = false;
            puff.Node.WorldPosition = at + (0, 80);
            puff.ScaleTo(0.4f, 0.25f).From().Ease(Ease.OutBack);
            puff.FadeTo(0, 0.5f).Delay(0.6f).OnComplete(puff.Node.Destroy);
            (right ? Sounds.Ding : Sounds.Horn).Play();

            Tweens.Kill(question.Node);
            question.Node.Scale = Vec.One;
            question.Color = right ? Palette.Leaf : Palette.Coral;
            question.ColorTo(Palette.Ink, 0.5f).Delay(0.7f);
            question.Node.PunchScale(0.18f, 0.9f, 4);

            girl.Sprite = right ? Spotter.Look(Mood.Laughing, Pose.Cheer) : Spotter.Look(Mood.Angry, Pose.HandsOnHips);
            var now = ++mood;
            girl.After(1.1f, () =>
            {
                if (now == mood && !level.over) girl.Sprite = Spotter.Look(Mood.Thinking, Pose.Think);
            });
        });
    }

    /// <summary>
    /// A car standing on its wheels, drawn nose to the right. Set off from the right, it is turned to face left, all
    /// but the learner's, which then comes tail first with its lamp lit and its beeper going. The rush of air always
    /// trails behind the way it goes; nearer cars are drawn in front of further ones.
    /// </summary>
    static Node Car(Node road, Sprite look, string name, bool learner)
    {
        var car = road.Group(name, size: (CarWidth, CarHeight)).Pivoted((0.5f, 0));
        car.Holdable();
        car.Voice(Sounds.Zoom);
        var streaks = car.Picture(Drawn.Level400.Streaks, (-CarWidth / 2 - 55, 85), height: 80).Faded(0.75f);
        streaks.TakesPresses = false;
        // The nose is plain at a glance: its headlamp is lit and throws its light ahead.
        var beam = car.Picture(Drawn.Level400.HeadBeam, (CarWidth / 2 + 70, 80), height: 110);
        beam.TakesPresses = false;
        car.Picture(look, width: CarWidth).Standing();
        car.Picture(Drawn.Level400.HeadLamp, (CarWidth / 2 - 20, 80), height: 46).TakesPresses = false;
        car.WhenShown(() =>
        {
            if (car.X > 0 && !learner) car.Scale = (-1, 1);
            var further = road.Children.Count(other => other != car && other.Name.EndsWith(" car") && other.Y > car.Y);
            car.SiblingIndex = further;
        });
        if (!learner) return car;

        var lamp = car.Picture(Drawn.Level400.ReverseLight, (-CarWidth / 2 + 10, 79), height: 120).Hidden();
        lamp.TakesPresses = false;
        var beeps = car.Picture(Drawn.Level400.Beeps, (-CarWidth / 2 - 62, 92), height: 130).Hidden();
        car.WhenShown(() =>
        {
            if (car.X < 0) return;
            car.Name = "reversing car";
            streaks.Node.Position = (CarWidth / 2 + 55, 85);
            streaks.Mirrored();
            // Its beam would meet the rush of air at its nose; the lit headlamp is front enough.
            beam.Node.Active = false;
            lamp.Show();
            beeps.Show();
            beeps.ScaleTo(0.75f, 0.35f).Loops(Tween.Forever, yoyo: true);
            lamp.ScaleTo(0.8f, 0.35f).Loops(Tween.Forever, yoyo: true);
            car.Voice(Sounds.Alarm, loop: true).Play();
        });
        return car;
    }
}
