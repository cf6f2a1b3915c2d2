namespace Zorvik.Levels;

/// <summary>
/// A boy in his room, with nine germs of three kinds floating about him. A box of wipes stands on the floor, and its
/// wipe only makes a germ giggle: it can't get rid of one. A poster on the wall tells the way: one germ on a head, then
/// a shield. The first germ of a kind that reaches the boy sticks to his head, and he feels poorly while it fades; once
/// it is gone, a shield of that kind stands beside him, and its germs vanish at his touch. A second germ he has no
/// shield for, arriving while he fights one, is too much for him, and he falls over.
/// </summary>
sealed class Level515Scene : LevelScene
{
    const float BoyX = -40, BoyHeight = 430, GermHeight = 125;
    static readonly Vec BoxAt = (-395, -600), WipeAt = (-395, -420);

    static readonly (string Name, string Tag, Sprite Sprite)[] Kinds =
    [
        ("green germ", "Object", Drawn.Level515.GermGreen), ("purple germ", "Object2", Drawn.Level515.GermPurple),
        ("coral germ", "Object3", Drawn.Level515.GermCoral),
    ];

    /// <summary>Where the germs float at first, and of which kind each is.</summary>
    static readonly (Vec At, int Kind)[] Germs =
    [
        ((-400, 360), 0), ((-190, 400), 1), ((20, 340), 2), ((220, 400), 0), ((410, 350), 1), ((-410, 140), 2),
        ((410, 140), 0), ((-410, -90), 1), ((410, -90), 2),
    ];

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);

        // The poster: a germ on a head, then a shield.
        var poster = room.Card((-10, 110), (380, 190)).Named("poster");
        poster.Picture(Cast.Boy.Look(Mood.Sick, Pose.Stand), (-120, -18), height: 150).Named("poster boy").TakesPresses = false;
        poster.Picture(Drawn.Level515.GermGreen, (-120, 62), height: 48).Named("poster germ").Faded(0.5f).TakesPresses = false;
        poster.Picture(Drawn.Level515.Arrow, (5, 0), height: 40).Named("poster arrow").TakesPresses = false;
        poster.Picture(Stock.Shield, (120, 0), height: 120).Named("poster shield").TakesPresses = false;
        poster.Decoy(Sounds.Rub);

        // The boy, his head where a germ sticks.
        var boy = room.Stand(Cast.Boy.Look(Mood.Calm, Pose.Stand), BoyX, height: BoyHeight).Named("boy").Trigger(0.75f);
        var head = boy.Group("head", (0, BoyHeight * 0.9f));
        var shields = Kinds.Select((kind, i) =>
        {
            var shield = room.Group("shield", (BoyX - 190, -560 + 110 * i)).Hidden();
            shield.Picture(Stock.Shield, height: 110).Named("shield picture").TakesPresses = false;
            shield.Picture(kind.Sprite, (0, 4), height: 52).Named("shield germ").TakesPresses = false;
            return shield;
        }).ToArray();

        // The box of wipes, and its wipe, which a germ only giggles at.
        var box = room.Stand(Drawn.Level515.WipeBox, BoxAt.X, BoxAt.Y, height: 130).Named("wipe box");
        var wipe = room.Picture(Drawn.Level515.Wipe, WipeAt, height: 140).Named("wipe").Hidden().Trigger(0.7f).Draggable()
            .Homing(0.5f);
        wipe.WhenShown(() =>
        {
            wipe.Node.Position = WipeAt;
            wipe.PopIn(0.3f);
            Sounds.Swish.Play();
        });
        var button = box.Holdable();
        button.onPress.AddListener(Sounds.Rub.Play);

        var range = stage.Group("drag range", (0, -100), (960, 1160));
        var germs = Germs.Select(germ =>
        {
            var (name, tag, sprite) = Kinds[germ.Kind];
            var thing = room.Picture(sprite, germ.At, height: GermHeight).Named(name).Tagged(tag).Trigger(0.7f, round: true)
                .MeetsOnly(boy);
            thing.Carried(range, homeSeconds: 0.6f).DragStartedEvent.AddListener(Sounds.Squeak.Play);
            return thing;
        }).ToArray();
        boy.MeetsOnly(germs);
        var swing = germs.Select((_, i) => Dice.Range(0f, 6f)).ToArray();
        room.EachFrame(() =>
        {
            for (var i = 0; i < germs.Length; i++)
                germs[i].Node.Rotation = 8 * MathF.Sin((float)Clock.Time * 2 + swing[i]);
        });

        // The wipe only tickles a germ, which giggles and wriggles.
        wipe.Trigger(0.7f).MeetsOnly(germs).WhenTouched(other =>
        {
            if (!Tweens.IsTweening(other.Node)) other.Node.PunchScale(0.25f, 0.6f);
            Sounds.Giggle.Play();
        });
        foreach (var germ in germs) germ.Node.Get<Collider>().Meets = other => other.Node == boy.Node || other.Node == wipe.Node;

        var level = new Level515 { _wipeBox = button, _wipe = wipe.Node, _boy = boy.Relay(), _boyHeadPos = head };

        // The boy's face follows the fight; a shield stands by him for each kind he has beaten.
        var (contacts, fallen) = (0, false);
        var immune = new bool[3];
        room.EachFrame(() =>
        {
            if (level._cnt > contacts)
            {
                contacts = level._cnt;
                if (level._immunizing) Sounds.Groan.Play();
                else Sounds.Pop.Play();
            }
            for (var i = 0; i < 3 && level._isImmun.Length == 3; i++)
            {
                if (immune[i] || !level._isImmun[i]) continue;
                immune[i] = true;
                shields[i].PopIn(0.4f);
                Sounds.Sparkle.Play();
            }
            if (!fallen && boy.Node.Rotation is > 1 and < 359)
            {
                fallen = true;
                boy.Sprite = Cast.Boy.Look(Mood.Dizzy, Pose.Stand);
                Sounds.Fall.Play();
                return;
            }
            if (fallen || LevelOutcome.Current.IsWon) return;
            boy.Sprite = Cast.Boy.Look(level._immunizing ? Mood.Sick : immune.Any(shield => shield) ? Mood.Happy : Mood.Calm,
                Pose.Stand);
        });
        stage.ShowFailureFor(1.6f);
        boy.WhenPressed(() =>
        {
            if (fallen || level._immunizing) return;
            boy.Node.PunchScale(0.04f, 0.5f);
            Sounds.Giggle.Play();
        });

        stage.WhenWon(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            foreach (var shield in shields) shield.PunchScale(0.2f, 0.6f);
            Sounds.Cheer.Play();
        });

        room.Group("rules", (300, 110)).Add(level);
    }
}
