namespace Zorvik.Levels;

/// <summary>
/// Christmas morning by the fireplace. The boy's stocking hangs from the mantel, a gift's ribbon peeking out of it,
/// and he can't reach it however he stretches; pressed, the stocking swings and the gift rattles in it but stays. The
/// cupboard holds only dishes. Above the mantel a picture hangs upside down, and the phone on the mantel, which buzzes
/// now and then until it is opened, shows a stocking the same way up with a gift dropping out of it: held upside
/// down, the stocking lets its gift go. However the phone is held, the fire's flame rises.
/// </summary>
sealed class Level535Scene : LevelScene
{
    const float FireX = -170, FireHeight = 700, MantelTop = Stage.Ground + FireHeight, BoyX = 50, BoyHeight = 330,
        SockHeight = 250;
    /// <summary>Where the stocking hangs from its nail on the front of the mantel.</summary>
    static readonly Vec NailAt = (BoyX + 10, MantelTop - 24);

    const float FlameHeight = 150;

    static readonly Person Kid = Cast.Boy with { Clothes = Clothes.Pyjamas, Top = Palette.Sky, Hair = Hair.Spiky };

    /// <summary>
    /// The turn that keeps a thing pointing up in the room while the phone is held so; none face up or down, where
    /// the picture stays as it was.
    /// </summary>
    static float? Upright(DeviceOrientation held) => held switch
    {
        DeviceOrientation.PortraitUpsideDown => 180,
        DeviceOrientation.LandscapeLeft => -90,
        DeviceOrientation.LandscapeRight => 90,
        DeviceOrientation.Portrait => 0,
        _ => null,
    };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Rug, (FireX, Stage.Ground - 30), width: 560).Named("rug").TakesPresses = false;

        // A picture over the mantel, hung upside down.
        var picture = room.Picture(Stock.FramedPicture, (FireX, 350), height: 170).Named("painting").Rotated(180);
        picture.WhenPressed(() => picture.Wiggle(Sounds.Knock));

        room.Stand(Drawn.Level535.Fireplace, FireX, Stage.Ground, height: FireHeight).Named("fireplace").TakesPresses = false;
        // The fire flickers, and always rises: however the phone is held, its flame turns on its logs to point up.
        var fire = room.Picture(Drawn.Prop.Flame, (FireX, Stage.Ground + 50 + FlameHeight * 0.15f), height: FlameHeight)
            .Named("fire").Pivoted((0.5f, 0.15f));
        fire.ScaleTo(1.08f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        fire.WhenPressed(() => Sounds.Fire.Play());
        var held = GameManager.orientation;
        fire.EachFrame(() =>
        {
            if (GameManager.orientation == held) return;
            held = GameManager.orientation;
            if (Upright(held) is { } upright) fire.Node.RotateTo(upright, 0.35f).Ease(Ease.OutBack);
        });

        // The cupboard, shut or open on its dishes.
        var cupboard = room.Group("cupboard", (350, Stage.Ground + 250), (260, 500));
        var shut = cupboard.Picture(Drawn.Level535.Cupboard, Vec.Zero, height: 500).Named("cupboard picture");
        var open = cupboard.Picture(Drawn.Level535.CupboardOpen, Vec.Zero, height: 500).Named("open cupboard").Hidden();
        open.WhenShown(() =>
        {
            shut.Hide();
            Sounds.Creak.Play();
        });
        var cupboardButton = cupboard.Holdable();
        cupboardButton.onPress.AddListener(() =>
        {
            if (open.Node.Active) open.Wiggle(Sounds.Rattle);
        });

        // The flip phone on the mantel.
        var phone = room.Group("phone", (FireX - 190, MantelTop + 70), (130, 150));
        var closed = phone.Picture(Drawn.Level535.PhoneClosed, Vec.Zero, height: 130).Named("phone picture");
        var opened = phone.Picture(Drawn.Level535.PhoneOpen, (0, 50), height: 240).Named("open phone").Hidden();
        opened.WhenShown(() => Sounds.Ding.Play());
        closed.WhenShown(() => Sounds.Click.Play());
        var phoneButton = phone.Holdable();
        // Until it is first opened, it buzzes now and then on the mantel, as if a message were waiting in it.
        var buzz = phone.Picture(Drawn.Prop.Ringing, (0, 10), width: 230).Named("buzzing").Hidden();
        buzz.TakesPresses = false;
        var (seen, untilBuzz) = (false, 1.5f);
        phone.EachFrame(() =>
        {
            seen |= opened.Node.Active;
            if (seen || (untilBuzz -= Clock.Delta) > 0) return;
            untilBuzz = 3.5f;
            buzz.PopIn(0.2f);
            buzz.After(1.1f, () => buzz.Node.Active = false);
            closed.Node.PunchRotation(12, 1, swings: 8);
            Sounds.Buzz.Play();
        });
        opened.WhenShown(() => buzz.Node.Active = false);

        // The gift, hidden in the stocking until it comes out of the top.
        var gift = room.Picture(Stock.WrappedGift, NailAt + (-10, -60), height: 130).Named("gift").Hidden();
        gift.TakesPresses = false;

        // The stocking, with the ribbon of what is in it just showing.
        // It swings from its nail.
        var sock = room.Group("stocking", NailAt, (190, SockHeight)).Pivoted((0.5f, 1));
        var ribbon = sock.Picture(Drawn.Level535.Ribbon, (-14, -8), height: 50).Named("ribbon");
        Image Look(Sprite sprite, bool shown)
        {
            var look = sock.Picture(sprite, (0, -SockHeight / 2), height: SockHeight).Named("stocking picture");
            return shown ? look : look.Hidden();
        }
        var socks = new[] { Look(Drawn.Level535.Sock, true), Look(Drawn.Level535.SockBulging, false),
            Look(Drawn.Level535.SockOpen, false), Look(Drawn.Level535.SockEmpty, false) };
        gift.WhenShown(ribbon.Hide);
        room.Oval(Palette.Ink, NailAt + (-24, 6), (16, 16)).Named("nail").TakesPresses = false;
        void Swing(float degrees)
        {
            if (Tweens.IsTweening(sock) || gift.Node.Active) return;
            sock.PunchRotation(degrees, 1, swings: 4);
            Sounds.Rattle.Play(0.1f);
        }
        sock.WhenPressed(() => Swing(14));

        // The boy, stretching up for the stocking; his arms and head change once he holds the gift.
        var boy = room.Group("boy", (BoyX, Stage.Ground));
        var reaching = boy.Add(new Figure(Kid) { Pose = Pose.Cheer, Mood = Mood.Sad });
        var holding = room.Group("boy holding", (BoyX, Stage.Ground)).Add(new Figure(Kid) { Pose = Pose.Hold, Mood = Mood.Laughing });
        var scale = BoyHeight / reaching.Node.Size.Y;
        reaching.Node.Scale = holding.Node.Scale = Vec.One * scale;
        var heads = room.Group("heads");
        var arms = new[] { room.Group("arms up"), room.Group("arms holding") };
        reaching.Head.MoveUnder(heads);
        holding.Head.MoveUnder(heads);
        reaching.LeftArm.MoveUnder(arms[0]);
        reaching.RightArm.MoveUnder(arms[0]);
        holding.LeftArm.MoveUnder(arms[1]);
        holding.RightArm.MoveUnder(arms[1]);
        holding.Node.Active = false;
        holding.Head.Active = false;
        arms[1].Active = false;

        // Pressed, he jumps for it, and falls short.
        var hopping = false;
        void Hop()
        {
            if (hopping || !reaching.Head.Active) return;
            hopping = true;
            Sounds.Jump.Play();
            foreach (var part in new[] { boy, heads, arms[0] }) part.JumpTo(part.Position, 70, 0.6f);
            boy.After(0.65f, () => hopping = false);
            Swing(6);
        }
        room.Group("boy press area", (BoyX, Stage.Ground + BoyHeight / 2), (200, BoyHeight)).WhenPressed(Hop);

        // A shake or a turn onto a side only swings the stocking; face down, nothing stirs.
        var was = GameManager.orientation;
        sock.EachFrame(() =>
        {
            var now = GameManager.orientation;
            if (now == was) return;
            was = now;
            if (now is DeviceOrientation.LandscapeLeft) Swing(-22);
            else if (now is DeviceOrientation.LandscapeRight) Swing(22);
        });
        stage.Add(new ShakeDetector()).onShake.AddListener(() => Swing(12));

        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            heads.PunchScale(0.08f, 0.6f);
        });

        stage.Group("rules", (200, 330)).Add(new Level535
        {
            _socks = [.. socks.Select(s => s.Node)], _gift = gift.Node, _boyArms = arms, _boyHeads = [reaching.Head, holding.Head],
            _phone = phoneButton, _phoneOpen = opened.Node, _phoneClosed = closed.Node, _cupboard = cupboardButton,
            _cupboardOpen = open.Node, _giftPos = room.Group("in his hands", (BoyX, Stage.Ground + BoyHeight * 0.5f)),
        });
    }
}
