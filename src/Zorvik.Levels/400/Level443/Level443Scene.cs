namespace Zorvik.Levels;

/// <summary>
/// A full-moon night, and a werewolf stands snarling at the door of the man's house. The street clock has lost its
/// hand: it lies on the ground. Its face has the moon at the top and the sun at the bottom. Put back, the hand points
/// at the moon; turned round to the sun, it brings the morning, the werewolf turns back into the sheepish neighbour
/// and the man can go home. Sent to the door any sooner, he is grabbed.
/// </summary>
sealed class Level443Scene : LevelScene
{
    const float ClockX = -70, ManX = -330, WolfX = 330, HouseX = 270, ManHeight = 440, HandHeight = 175;

    /// <summary>The middle of the clock's face, where the hand turns.</summary>
    static readonly Vec Face = (ClockX, Stage.Ground + 10 + 580);

    /// <summary>The hand as drawn points at six; turned this much less, it points at six when its angle is 14.</summary>
    const float HandTilt = -14, AtMidnight = 180 - HandTilt;

    static readonly Person Man = Cast.Man with { Clothes = Clothes.Jumper, Top = Palette.Sun, Hat = Hat.Cap, HatColor = Palette.Leaf };
    static readonly Person Neighbour = Cast.Man with
    {
        Skin = Skins.Fair, Hair = Hair.Curly, HairColor = HairColors.Grey, Whiskers = Whiskers.Beard,
        Clothes = Clothes.Tee, Top = Palette.Coral, Bottom = Color.Hex(0x4A5B8C),
    };

    protected override void Build(Stage stage)
    {
        var place = stage.Backdrop(Drawn.Backdrop.Night);
        var day = place.Picture(Drawn.Backdrop.Meadow, Stage.Area.Centre).Sized(Stage.Area.Size).Named("day").Faded(0);
        day.TakesPresses = false;
        var sun = place.Picture(Stock.Sun, (300, -40), height: 200).Named("sun picture").Hidden();
        var moon = place.Picture(Stock.FullMoon, (-320, 360), height: 170).Named("moon");
        var house = place.Stand(Drawn.Level443.House, HouseX, Stage.Ground, height: 640).Named("house");
        var doorAt = new Vec(HouseX + 86, Stage.Ground + 104);
        var doorway = place.Picture(Drawn.Level443.Doorway, doorAt, height: 208).Named("doorway").Hidden();

        // The street clock, and its hand in the grass below it.
        var clock = stage.Stand(Drawn.Level443.Clock, ClockX, Stage.Ground + 10, height: 760).Named("clock");
        var face = stage.Group("clock face", Face, (300, 300)).Trigger(1, round: true);
        var hand = stage.Group("hand", Face, (320, 320)).Rotated(AtMidnight).Hidden();
        hand.Pressable();
        hand.Picture(Drawn.Level443.Hand, height: HandHeight).Named("hand picture").Pivoted((0.5f, 0.84f))
            .Rotated(HandTilt).TakesPresses = false;
        var rotor = hand.Add(new RotateableItem());
        var loose = stage.Picture(Drawn.Level443.Hand, (ClockX - 170, Stage.Ground - 70), height: HandHeight)
            .Named("loose hand").Rotated(75).Tagged("Object").Draggable().Homing().Trigger(0.9f).MeetsOnly(face);
        loose.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Click.Play);
        clock.WhenPressed(() =>
        {
            if (hand.Active) return;
            clock.Wiggle(Sounds.Tick);
            face.PunchScale(0.08f, 0.6f);
        });
        hand.WhenShown(() =>
        {
            hand.PunchScale(0.15f, 0.4f);
            Sounds.Snap.Play();
        });

        // The werewolf, with a head that snarls when anything comes near.
        var wolf = stage.Group("werewolf", (WolfX, Stage.Ground));
        wolf.Stand(Drawn.Level443.Werewolf, 0, 0, height: 330).Named("werewolf body").Node.Pressable();
        var head = wolf.Picture(Drawn.Level443.WerewolfHead, (0, 268), height: 215).Named("werewolf head")
            .Pivoted((0.5f, 0.1f));
        head.TakesPresses = true;
        var (snarlUntil, time) = (0f, 0f);
        void Snarl(AudioClip sound, float seconds = 1.1f)
        {
            snarlUntil = time + seconds;
            wolf.PunchScale(0.06f, 0.7f);
            sound.Play();
        }
        wolf.EachFrame(() =>
        {
            time += Clock.Delta;
            head.Sprite = time < snarlUntil ? Drawn.Level443.WerewolfRoar : Drawn.Level443.WerewolfHead;
            head.Node.Rotation = 5 * MathF.Sin(time * 2.2f);
        });
        wolf.WhenPressed(() => Snarl(Sounds.Roar));
        house.WhenPressed(() =>
        {
            if (!wolf.Active) return;
            house.PunchScale(0.03f, 0.6f);
            Snarl(Sounds.Roar);
        });
        moon.WhenPressed(() =>
        {
            moon.Wiggle();
            Snarl(Sounds.Howl, 1.4f);
        });

        var door = stage.Group("door", (WolfX, Stage.Ground + 200), (300, 400)).Trigger(1);

        // The neighbour, once the sun is up, steps aside with a sheepish grin and a shrug.
        var neighbour = stage.Group("neighbour", (WolfX, Stage.Ground)).Hidden();
        var neighbourLook = neighbour.Stand(Neighbour.Look(Mood.Happy, Pose.Shrug), 0, 0, height: ManHeight + 20)
            .Named("neighbour look");
        neighbour.WhenShown(() =>
        {
            Sounds.Magic.Play();
            neighbourLook.PopIn(0.5f);
            var puff = stage.Picture(Drawn.Prop.Smoke, (WolfX, Stage.Ground + 260), height: 300).Named("puff");
            puff.TakesPresses = false;
            puff.ScaleTo(1.4f, 0.9f);
            puff.FadeTo(0, 0.9f).OnComplete(puff.Node.Destroy);
            neighbourLook.Node.MoveX(-130, 0.6f).Delay(0.5f).Ease(Ease.InOutQuad);
        });

        // The man, afraid to go past the werewolf, and the man who walks home in the morning.
        var man = stage.Stand(Man.Look(Mood.Scared), ManX, height: ManHeight).Named("man").Tagged("Player")
            .Draggable().Homing(0.5f).Trigger(0.6f).MeetsOnly(door);
        // He walks home along the front of the street, well below the clock's face, and back up to his door.
        var walker = stage.Group("man walking", (ManX, Stage.Ground)).Hidden();
        var walkerLook = walker.Stand(Man.Look(Mood.Happy, Pose.Walk), 0, 0, height: ManHeight).Named("man walking look");
        walker.EachFrame(() =>
        {
            var past = MathF.Abs(walker.WorldPosition.X - ClockX) / 380;
            walkerLook.Node.Y = -135 * MathF.Max(0, 1 - past * past);
        });
        var shyUntil = 0f;
        man.WhenPressed(() =>
        {
            shyUntil = time + 1.1f;
            man.PunchScale(0.05f, 0.8f);
            Sounds.Groan.Play();
        });
        man.EachFrame(() =>
        {
            if (!man.Node.Active) return;
            man.Sprite = Man.Look(Mood.Scared, time < shyUntil ? Pose.Shrug : man.Get<DraggableItem>().dragging ? Pose.Reach : Pose.Stand);
        });
        // At the door too soon, the werewolf grabs him.
        door.WhenTouched(other =>
        {
            if (other.Node != man.Node || !man.Node.Active || !rotor.Enabled) return;
            Snarl(Sounds.Roar, 3);
            wolf.MoveX(WolfX - 70, 0.25f).Ease(Ease.OutBack);
            man.Get<DraggableItem>().Enabled = false;
            man.Sprite = Man.Look(Mood.Scared, Pose.Cheer);
            Sounds.Scream.Play(0.2f);
        });

        // The hand clicks past each hour; at the sun the sky begins to lighten.
        var hour = 0;
        var morning = false;
        hand.EachFrame(() =>
        {
            if (!hand.Active) return;
            var now = (int)MathF.Floor((hand.Rotation - HandTilt + 15) / 30);
            if (now != hour && rotor.Enabled) Sounds.Tick.Play();
            hour = now;
            if (morning || rotor.Enabled) return;
            morning = true;
            hand.RotateTo(-HandTilt, 0.3f);
            Sounds.Chirp.Play(0.5f);
            day.FadeTo(1, 2);
            moon.Node.MoveY(-200, 2).Ease(Ease.InQuad);
            moon.FadeTo(0, 2);
            sun.PopIn(0.6f);
            sun.Node.MoveY(260, 2).Ease(Ease.OutQuad);
        });

        // He walks in at the door, which shuts behind him.
        walker.WhenShown(() =>
        {
            doorway.Show();
            Sounds.Creak.Play();
        });
        var wasWalking = false;
        walker.EachFrame(() =>
        {
            if (wasWalking && !walker.Active)
            {
                doorway.Hide();
                Sounds.Thud.Play();
                neighbourLook.Sprite = Neighbour.Look(Mood.Happy, Pose.Wave);
            }
            wasWalking = walker.Active;
        });

        stage.Group("rules", (-350, -580)).Add(new Level443
        {
            _doors = [door.Relay()], _clock = face.Relay(), _clockArrow = rotor,
            _werewolves = [wolf, neighbour], _men = [man.Node, walker],
        });
    }
}
