namespace Zorvik.Levels;

/// <summary>
/// Christmas morning in a cold room: the fire has burnt down to embers, and the two boys in their pyjamas shiver.
/// Under the tree wait two gift boxes and a lump of charcoal. Each boy gladly takes one box, and shows it off if
/// offered another; the charcoal offered to a boy is refused with a scowl, and a gift held to the fire makes both
/// gasp. The charcoal on the embers makes the fire blaze, and the whole room is warm and happy.
/// </summary>
sealed class Level456Scene : LevelScene
{
    const float BoyHeight = 440, FireY = Stage.Horizon + 30;

    static readonly Person[] Boys =
    [
        Cast.Boy with { Clothes = Clothes.Pyjamas, Top = Palette.Sky },
        Cast.Boy with { Clothes = Clothes.Pyjamas, Top = Palette.Leaf, Skin = Skins.Brown, Hair = Hair.Curly, HairColor = HairColors.Black },
    ];

    static readonly float[] BoyX = [-340, 330];
    static readonly Vec[] GiftHomes = [(-130, -610), (230, -615)];
    static readonly Vec CoalHome = (60, -640);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (-300, 200), height: 260).Named("window").Decoy(Sounds.Wind);
        room.Picture(Stock.Snowflake, (-300, 200), height: 90).Named("frost").TakesPresses = false;
        var tree = room.Stand(Stock.ChristmasTree, 350, Stage.Horizon - 40, height: 420).Named("tree");
        tree.Decoy(Sounds.Jingle);
        room.Picture(Drawn.Prop.Rug, (0, Stage.Ground - 30), width: 620).Named("rug").TakesPresses = false;

        // The fireplace, its fire down to embers.
        room.Stand(Drawn.Level456.Fireplace, 0, Stage.Horizon - 20, height: 400).Named("fireplace").TakesPresses = false;
        var fire = stage.Group("fire", (0, FireY + 50), (260, 200)).Trigger(1);
        var embers = fire.Picture(Drawn.Level456.Embers, (0, -50), height: 90).Named("embers");
        embers.Decoy(Sounds.Sizzle);
        var blaze = fire.Group("blaze").Hidden();
        blaze.Oval(Palette.Sun.WithAlpha(0.3f), (0, 0), (420, 300)).Named("glow").TakesPresses = false;
        blaze.Picture(Drawn.Level456.Embers, (0, -50), height: 90).Named("logs").TakesPresses = false;
        var flame = blaze.Stand(Drawn.Prop.Flame, 0, -60, height: 200).Named("flame");
        flame.TakesPresses = false;
        var warmth = stage.Box(Palette.Sun.WithAlpha(0.16f), Stage.Area.Centre, Stage.Area.Size, 48).Named("warmth").Faded(0);
        warmth.TakesPresses = false;
        blaze.WhenShown(() =>
        {
            blaze.PopIn(0.5f);
            flame.Node.ScaleTo((0.9f, 1.12f), 0.3f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
            warmth.FadeTo(1, 1.2f);
        });

        // The boys: shivering at first, glad with a gift.
        var boys = new Node[2];
        var faces = new Node[2][];
        var opened = new Node[2];
        for (var i = 0; i < 2; i++)
        {
            var who = Boys[i];
            var boy = stage.Group($"boy{i + 1}", (BoyX[i], Stage.Ground), (240, BoyHeight)).Pivoted((0.5f, 0)).Trigger(0.8f);
            var cold = boy.Stand(who.Look(Mood.Sad, Pose.Stand), 0, 0, height: BoyHeight).Named("cold boy");
            var glad = boy.Stand(who.Look(Mood.Happy, Pose.Hold), 0, 0, height: BoyHeight).Named("glad boy").Hidden();
            if (i == 1) (cold, glad) = (cold.Mirrored(), glad.Mirrored());
            var open = stage.Group($"open gift {i + 1}", (BoyX[i] + (i == 0 ? 130 : -130), Stage.Ground - 60)).Hidden();
            open.Picture(Drawn.Level456.OpenBox, Vec.Zero, height: 110).Named("open box");
            open.Picture(i == 0 ? Stock.TeddyBear : Stock.Robot, (0, 90), height: 120).Named("toy");
            open.WhenShown(() =>
            {
                open.PopIn(0.4f);
                Sounds.Gift.Play();
            });
            open.WhenPressed(() =>
            {
                if (!Tweens.IsTweening(open)) open.PunchScale(0.12f, 0.9f);
                Sounds.Giggle.Play();
            });
            boy.WhenPressed(() =>
            {
                if (Tweens.IsTweening(boy) || LevelOutcome.Current.IsWon) return;
                if (glad.Node.Active) Sounds.Giggle.Play();
                else Sounds.Rattle.Play();
                boy.PunchPosition((12, 0), 0.9f, swings: 8);
            });
            (boys[i], faces[i], opened[i]) = (boy, [cold.Node, glad.Node], open);
        }

        var gifts = new TriggerEmitter[2];
        for (var g = 0; g < 2; g++)
        {
            var gift = stage.Picture(Stock.WrappedGift, GiftHomes[g], height: g == 0 ? 150 : 130).Named("gift").Trigger(0.6f)
                .MeetsOnly(boys[0], boys[1], fire);
            Loose(gift, stage).DragStartedEvent.AddListener(Sounds.Rattle.Play);
            // A boy who has his gift already holds it up; a gift held to the fire makes both gasp.
            gift.WhenTouched(other =>
            {
                var i = Array.IndexOf(boys, other.Node);
                if (i >= 0 && opened[i].Active) Refuse(opened[i], Sounds.Nope);
                if (other.Node == fire) Gasp(boys, faces, Boys);
            });
            gifts[g] = gift.Relay();
        }

        // The charcoal: offered to a boy, it gets a scowl.
        var coal = stage.Picture(Drawn.Level456.Coal, CoalHome, height: 90).Named("charcoal").Trigger(0.8f)
            .MeetsOnly(boys[0], boys[1], fire);
        coal.Group("grip", Vec.Zero, (140, 130)).Pressable();
        Loose(coal, stage).DragStartedEvent.AddListener(Sounds.Rub.Play);
        coal.WhenTouched(other =>
        {
            var i = Array.IndexOf(boys, other.Node);
            if (i < 0) return;
            var face = faces[i][faces[i][1].Active ? 1 : 0].Get<Image>();
            var was = face.Sprite;
            face.Sprite = Boys[i].Look(Mood.Angry, Pose.HandsOnHips);
            Sounds.Groan.Play();
            face.After(1.1f, () => face.Sprite = LevelOutcome.Current.IsWon ? face.Sprite : was);
        });

        stage.WhenWon(() =>
        {
            for (var i = 0; i < 2; i++)
                foreach (var face in faces[i]) face.Get<Image>().Sprite = Boys[i].Look(Mood.Laughing, Pose.Cheer);
        });

        stage.Group("rules", (150, 250)).Add(new Level456
        {
            atesYanma = Sounds.Fire, cocukGulme = Sounds.Giggle, gifts = gifts, openGifts = opened, charcoal = coal.Relay(),
            fires = [embers.Node, blaze], boy1Faces = faces[0], boy2Faces = faces[1],
        });
    }

    static DraggableItemV2 Loose(Image thing, Stage stage) => thing.Node.Add(new DraggableItemV2
    {
        autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
        constaintsRect = stage.Node.Find("drag area") ?? stage.Group("drag area", Stage.Area.Centre, Stage.Area.Size - (120, 120)),
    });

    static void Refuse(Node shown, AudioClip sound)
    {
        sound.Play();
        if (!Tweens.IsTweening(shown)) shown.PunchScale(0.15f, 0.9f);
    }

    /// <summary>Both boys gasp at a gift held to the fire.</summary>
    static void Gasp(Node[] boys, Node[][] faces, Person[] who)
    {
        Sounds.Scream.Play();
        for (var i = 0; i < 2; i++)
        {
            var face = faces[i][faces[i][1].Active ? 1 : 0].Get<Image>();
            var was = face.Sprite;
            face.Sprite = who[i].Look(Mood.Scared, Pose.Shrug);
            face.After(1.1f, () => face.Sprite = LevelOutcome.Current.IsWon ? face.Sprite : was);
        }
    }
}
