namespace Zorvik.Levels;

/// <summary>
/// A boy who can't wait for his birthday, the 14th, as his dream says; the calendar on the wall still shows the
/// 12th. The clock's long hand turns at a finger, and the short one follows, but however many hours go by, no day
/// does: the calendar moves on only when its pages are torn off, and two of them make the 14th.
/// </summary>
sealed class Level273Scene : LevelScene
{
    const int Today = 12, Birthday = 14, Pages = 5;
    const float Floor = -600;
    static readonly Vec CalendarAt = (-250, 170), PageAt = CalendarAt + (0, -38), ClockAt = (265, 300), BinAt = (-330, Floor);
    static readonly Person Boy = Cast.Boy with { Top = Palette.Leaf };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Level273.Calendar, CalendarAt, height: 380).Named("calendar");
        // What is thrown in the bin lies behind its front.
        var litter = room.Group("in the bin");
        var bin = room.Stand(Stock.Wastebasket, BinAt.X, BinAt.Y, height: 160).Named("bin");
        bin.Decoy(Sounds.Knock);

        // The pages lie one on another, the 12th on top: only the top one can be taken, and each holds fast until swiped.
        var pages = new List<SwipeableItem>();
        for (var day = Today + Pages - 1; day >= Today; day--)
        {
            // The pages under the top one peek out at the bottom, a pad of days to come.
            var page = room.Picture(Drawn.Level273.Page, PageAt - (0, 5 * (day - Today)), width: 250).Named($"page {day}");
            Number(page, day);
            // None of them takes a press on the edges below the top one, so the pad is torn from the top only.
            var size = page.Node.Size;
            page.PressArea = new Rect(-size / 2 + (0, 25), size - (0, 25));
            if (day == Birthday) page.Picture(Stock.BirthdayCake, (78, -88), height: 56).Named("cake on the page");
            pages.Add(page.Node.Add(new SwipeableItem { angleMin = 60, angleMax = 300 }));
            page.Node.Get<ButtonExtended>().onPress.AddListener(() => page.PunchRotation(2, 0.3f));
        }

        // The torn page flies into the bin as it fades, and there it lies, crumpled.
        var ripped = room.Picture(Drawn.Level273.Page, BinAt + (0, 200), width: 250).Named("torn page")
            .Tinted(Color.White.WithAlpha(0));
        ripped.TakesPresses = false;
        var rippedNumber = Number(ripped, Today);
        rippedNumber.EachFrame(() => rippedNumber.Color = rippedNumber.Color.WithAlpha(ripped.Alpha));
        var balls = 0;
        foreach (var page in pages)
            page.onSwiped.AddListener(() =>
            {
                rippedNumber.Text = page.Node.Name[5..];
                ripped.RotateTo(-35, 1).From();
                var ball = litter.Picture(Drawn.Level273.PaperBall, BinAt + (-26 + 26 * (balls % 3), 150 + 12 * (balls / 3)),
                    height: 56).Named("paper ball").Hidden();
                balls++;
                bin.After(0.9f, () => ball.PopIn(0.2f));
            });

        // The clock: the long hand is taken over a good width of its length, the short one keeps pace with it.
        room.Picture(Drawn.Level273.ClockFace, ClockAt, height: 270).Named("clock");
        var hour = room.Picture(Drawn.Level273.HourHand, ClockAt, width: 80).Pivoted((0.17f, 0.5f)).Rotated(-30).Named("hour hand");
        var hand = room.Box(Color.Clear, ClockAt, (140, 70), 0).Pivoted((0.1f, 0.5f)).Rotated(90).Named("minute hand");
        hand.Picture(Drawn.Level273.MinuteHand, (51, 0), width: 112);
        room.Picture(Drawn.Level273.Pin, ClockAt, height: 26).TakesPresses = false;
        var button = hand.Holdable();
        var (was, turned) = (hand.Node.Rotation, 0f);
        hand.EachFrame(() =>
        {
            var step = Vec.Right.Rotate(was).AngleTo(Vec.Right.Rotate(hand.Node.Rotation));
            was = hand.Node.Rotation;
            hour.Node.Rotation += step / 12;
            turned += MathF.Abs(step);
        });

        var sad = room.Stand(Boy.Look(Mood.Sad, Pose.Stand), -20, Floor, height: 440).Named("boy");
        var happy = room.Stand((Boy with { Hat = Hat.Party }).Look(Mood.Laughing, Pose.Cheer), -20, Floor, height: 440)
            .Named("happy boy").Hidden();
        sad.WhenPressed(() => sad.Wiggle(Sounds.Nope));
        // Hours go by on the clock, and he is still waiting.
        button.onPress.AddListener(() => turned = 0);
        button.onRelease.AddListener(() =>
        {
            if (turned < 180 || !sad.Node.Active) return;
            sad.Sprite = Boy.Look(Mood.Sad, Pose.Shrug);
            sad.Wiggle(Sounds.Nope);
            sad.After(1.2f, () => sad.Sprite = Boy.Look(Mood.Sad, Pose.Stand));
        });

        // His dream: the cake, on the 14th.
        var dream = room.Picture(Drawn.Prop.ThoughtBubble, (195, -20), width: 300).Named("dream");
        dream.Picture(Stock.BirthdayCake, (-45, 25), height: 120);
        var dreamPage = dream.Picture(Drawn.Level273.Page, (62, 20), width: 90).Rotated(-6);
        Number(dreamPage, Birthday);
        dream.Decoy(Sounds.Magic);

        var gift = room.Stand(Stock.WrappedGift, 330, Floor, height: 150).Named("gift");
        gift.WhenPressed(() => gift.Wiggle(Sounds.Rattle));
        var balloons = new[] { (-90, 330), (30, 360), (-10, 250) }.Select(spot =>
            room.Picture(Stock.Balloon, spot, height: 150).Named("balloon").Hidden()).ToList();

        stage.WhenWon(() =>
        {
            dream.Hide();
            Sounds.Cheer.Play();
            foreach (var balloon in balloons) balloon.PopIn(0.4f);
        });
        stage.Group("verdict", (100, 160)).Add(new Level273
        {
            ses2 = Sounds.Flip,
            pages = [.. pages],
            pageRipped = ripped,
            guySad = sad.Node,
            guyHappy = happy.Node,
            ses = stage.Group("ticking").Voice(Sounds.Clock, loop: true),
            yelkovan = hand.Node,
        });
    }

    /// <summary>The day's number on a page, red on the birthday.</summary>
    static Label Number(Image page, int day)
    {
        var size = page.Node.Size;
        var number = page.Label(day.ToString(), (0, -0.08f * size.Y), size: 0.56f * size.Y, box: (0.8f * size.X, 0.62f * size.Y),
            color: day == Birthday ? Palette.Coral : Palette.Ink);
        number.Node.Named("number");
        return number;
    }
}
