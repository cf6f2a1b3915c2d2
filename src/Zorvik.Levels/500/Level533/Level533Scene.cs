namespace Zorvik.Levels;

/// <summary>
/// Christmas Eve by a cold fireplace, where only embers glow. The boy waits up with cookies and milk for Santa, who
/// never comes to a chilly house, and his flip phone, opened, shows a snowflake. There is a single log in the basket:
/// it burns up in the fire, makes it bigger, and is back in the basket a moment later, whole again. Fed four times,
/// the fire roars, the chimney rumbles, and down comes Santa.
/// </summary>
sealed class Level533Scene : LevelScene
{
    const float FireplaceX = -60, FireplaceFoot = -450, Hearth = -405;
    static readonly Vec LogHome = (300, -575);

    static readonly Person Kid = Cast.Boy with { Clothes = Clothes.Pyjamas, Top = Palette.Sky };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        // The room warms as the fire grows: a glow spreads on the walls and the frost on the window melts.
        var glow = room.Oval(Palette.Sun, (FireplaceX, -260), (1100, 900)).Named("glow").Faded(0);
        glow.TakesPresses = false;
        var window = room.Picture(Drawn.Prop.Window, (-395, 175), height: 230).Named("window");
        var frost = window.Picture(Drawn.Level533.Frost, height: 230).Named("frost");
        frost.TakesPresses = false;
        window.WhenPressed(() => window.Wiggle(Sounds.Wind));
        var fireplace = room.Stand(Drawn.Level533.Fireplace, FireplaceX, FireplaceFoot, height: 940).Named("fireplace");
        fireplace.WhenPressed(Sounds.Knock.Play);

        // From embers to a blaze; each new look leaps up with a roar.
        Image[] fires =
        [
            room.Stand(Drawn.Level533.Embers, FireplaceX, Hearth, height: 70).Named("embers"),
            .. new[] { 80f, 130f, 185f, 330f }.Select(tall => room
                .Stand(Drawn.Prop.Flame, FireplaceX, Hearth, height: tall).Named("fire").Hidden()),
        ];
        foreach (var fire in fires)
        {
            fire.Node.MoveUnder(fireplace.Node);
            fire.TakesPresses = false;
        }
        var warmth = 0;
        foreach (var (fire, step) in fires[1..].Select((fire, i) => (fire, i + 1)))
            fire.WhenShown(() =>
            {
                warmth = step;
                fire.PopIn(0.4f);
                Sounds.Fire.Play();
                fire.ScaleY(1.06f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true).Delay(0.4f);
                glow.FadeTo(0.09f * step, 1);
                frost.FadeTo(1 - step / 4f, 1.2f);
            });
        // A log that reaches the fire lies in the flames, chars and burns away.
        var burning = room.Group("burning log", (FireplaceX, Hearth + 30), (200, 90));
        burning.Picture(Drawn.Level533.Log, width: 200).Named("log in the fire");
        var charred = burning.Picture(Drawn.Level533.CharredLog, width: 200).Named("charred log").Faded(0);
        burning.MoveUnder(fireplace.Node);
        burning.SiblingIndex = fires[0].Node.SiblingIndex;
        burning.Active = false;
        var burningScale = burning.Scale;
        var opening = room.Group("opening", (FireplaceX, -275), (310, 250)).Trigger(1);

        // The flip phone on the mantelpiece: it only says how cold it is outside.
        var phone = room.Group("phone", (120, 28), (130, 190));
        var closed = phone.Picture(Drawn.Level533.PhoneClosed, height: 180).Named("phone closed");
        var open = phone.Picture(Drawn.Level533.PhoneOpen, height: 180).Named("phone open").Hidden();
        // Opened, it shows the frost outside and that it makes no fire, beeps, and shuts by itself.
        open.WhenShown(() =>
        {
            open.PunchScale(0.12f, 0.4f);
            Sounds.Wrong.Play();
            open.After(1.4f, () =>
            {
                if (!open.Node.Active) return;
                open.ReplaceWith(closed);
                Sounds.Click.Play();
            });
        });
        var phoneButton = phone.Holdable();
        phoneButton.onPress.AddListener(Sounds.Click.Play);

        // Santa's snack waits on a stool.
        var stool = room.Stand(Drawn.Prop.Stool, 370, -430, height: 170).Named("stool");
        stool.TakesPresses = false;
        room.Picture(Drawn.Prop.Plate, (350, -255), width: 150).Named("plate").TakesPresses = false;
        room.Picture(Stock.Cookie, (340, -235), height: 70).Named("cookies").Decoy(Sounds.Munch);
        room.Stand(Stock.GlassOfMilk, 420, -262, height: 90).Named("milk").Decoy(Sounds.Gulp);

        // The boy, his arms and his head apart.
        var waiting = room.Stand(Kid.Look(Mood.Calm, Pose.Stand), -380, height: 380).Named("boy").PressedWithin(0.6f);
        var cheering = room.Stand(Kid.Look(Mood.Calm, Pose.Cheer), -380, height: 380).Named("cheering boy").Hidden();
        var sad = waiting.HeadOver(Kid, Mood.Sad).Named("boy's head");
        var glad = waiting.HeadOver(Kid, Mood.Laughing).Named("boy's glad head").Hidden();
        // Asked, he only shakes his head: no Santa yet.
        waiting.WhenPressed(() => sad.Wiggle(Sounds.Nope));
        sad.Decoy(Sounds.Nope);
        // He shivers, less with every step of the fire.
        var standing = waiting.Node.Position;
        waiting.EachFrame(() =>
        {
            var shiver = (4 - warmth) * 2.5f;
            waiting.Node.Position = standing + (shiver * MathF.Sin((float)Clock.Time * 40), 0);
        });
        cheering.WhenShown(() =>
        {
            Sounds.Cheer.Play();
            cheering.JumpTo(cheering.Node.Position, 60, 0.5f, jumps: 2);
        });

        // Santa, soot and all, once the chimney has shaken.
        var santa = room.Stand(Cast.Santa.Look(Mood.Laughing, Pose.Wave), 175, -600, height: 540).Named("santa")
            .Hidden();
        var soot = room.Picture(Drawn.Prop.Smoke, (90, -160), width: 380).Named("soot").Hidden();
        soot.TakesPresses = false;
        santa.WhenShown(() =>
        {
            santa.PopIn(0.3f);
            santa.JumpTo(santa.Node.Position, 50, 0.5f).Delay(0.3f);
            Sounds.Thud.Play();
            Sounds.Jingle.Play(0.4f);
            soot.PopIn(0.3f);
            soot.FadeTo(0, 1.2f).Delay(0.4f);
        });

        // The one log, in its basket.
        var framed = stage.Framed();
        framed.Stand(Drawn.Level533.Basket, LogHome.X, -640, height: 110).Named("basket").TakesPresses = false;
        var log = framed.Picture(Drawn.Level533.Log, LogHome, width: 220).Named("firewood").Tagged("Object").Trigger(0.6f);
        var range = framed.Group("drag range", (0, -150), (900, 1000));
        var logDI = log.Carried(within: range, homeSeconds: 0.5f);
        logDI.DragStartedEvent.AddListener(Sounds.Pop.Play);
        opening.MeetsOnly(log);
        // While the script holds the log, its likeness burns in the hearth; the log comes back whole.
        var burnt = false;
        log.EachFrame(() =>
        {
            if (logDI.Enabled || burnt)
            {
                if (logDI.Enabled) burnt = false;
                return;
            }
            burnt = true;
            Sounds.Sizzle.Play();
            burning.Active = true;
            burning.Scale = burningScale;
            charred.Node.Opacity = 0;
            charred.FadeTo(1, 1.2f);
            burning.ScaleTo(0, 2.2f).Delay(0.8f).Ease(Ease.InSine).OnComplete(() => burning.Active = false);
        });

        framed.Group("rules", (-330, 330)).Add(new Level533
        {
            _woods = opening.Relay(), _fires = [.. fires.Select(fire => fire.Node)], _fireplace = fireplace,
            _santa = santa, _boyArms = [waiting, cheering], _boyHeads = [sad, glad], _phone = phoneButton,
            _phoneOpen = open, _phoneClosed = closed,
        });
    }
}
