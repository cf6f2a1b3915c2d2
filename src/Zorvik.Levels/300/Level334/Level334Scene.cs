namespace Zorvik.Levels;

/// <summary>
/// A boy with a streaming cold has climbed out of the ambulance and is off to the party. Put back through its open
/// door, he is shut in, and the van must then be driven off at once, or he lets himself out again.
/// </summary>
sealed class Level334Scene : LevelScene
{
    const float VanX = 265, StartX = -60, PartyX = -320;

    /// <summary>
    /// His pace once he is on his way: the walk to the party takes him about seven seconds. He starts clear of the
    /// van's doorway, so that putting him back where he began never shuts him in.
    /// </summary>
    const float Pace = 25;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Street);

        // The party, where the cold must not go.
        stage.Picture(Stock.Balloon, (PartyX - 100, 70), height: 190).Decoy(Sounds.Boing);
        stage.Picture(Stock.Balloon, (PartyX - 5, 130), height: 160).Decoy(Sounds.Boing);
        var girl = Cast.Girl;
        var grandma = Cast.Grandma;
        var friend = stage.Stand(girl.Look(Mood.Happy, Pose.Wave), PartyX - 95, height: 360).Named("girl");
        var granny = stage.Stand(grandma.Look(Mood.Happy), PartyX + 65, height: 420).Named("grandma");
        stage.Stand(Drawn.Prop.Table, PartyX, Stage.Ground, height: 200).Named("table");
        var cake = stage.Stand(Stock.BirthdayCake, PartyX, Stage.Ground + 186, height: 140).Named("cake").Decoy(Sounds.Yum);
        friend.WhenPressed(() => friend.Wiggle(Sounds.Giggle));
        granny.WhenPressed(() => granny.Wiggle(Sounds.Nope));
        var target = stage.Group("party", (PartyX + 90, Stage.Ground));

        var van = stage.Stand(Drawn.Level334.AmbulanceOpen, VanX, Stage.Ground - 30, height: 270).Named("ambulance")
            .DraggableBetween((-150, Stage.Ground - 30), (440, Stage.Ground - 30));
        var vanDrag = van.Get<DraggableItem>();
        vanDrag.Enabled = false;
        van.WhenPressed(() =>
        {
            if (!vanDrag.Enabled) van.Wiggle(Sounds.Horn);
        });
        var doorway = van.With(new Collider { Area = Rect.Around((-120, 140), (200, 240)) }).Get<Collider>();
        doorway.Enabled = false;

        var boy = Cast.Boy with { Top = Palette.Leaf };
        var sick = stage.Stand(boy.Look(Mood.Sick, Pose.Walk), StartX, height: 330).Named("boy")
            .Draggable(DraggableItem.DragType.Horizontal).Trigger(0.6f);
        sick.Voice(Sounds.Giggle);
        var emitter = sick.Relay();

        var level = stage.Group("rules", (-160, 230)).Add(new Level334
        {
            doorAudio = Sounds.Creak, door = van, doorOpenSprite = Drawn.Level334.AmbulanceOpen,
            doorCloseSprite = Drawn.Level334.AmbulanceShut, sick = emitter, sickTarget = target, sickSpeed = 0,
        });

        // He stops for a sneeze before he sets off.
        var sneeze = stage.Group("sneeze", (StartX - 70, Stage.Ground + 250)).Hidden();
        foreach (var (at, size) in new (Vec, float)[] { ((0, 0), 34), ((-36, 14), 24), ((-30, -20), 20), ((-62, 2), 16) })
            sneeze.Oval(Palette.Sky.Lighten(0.5f), at, (size, size));
        sick.After(1, () =>
        {
            Sounds.Whoosh.Play();
            sick.PunchScale(0.12f, 0.5f, 2);
            sneeze.PopIn(0.3f);
            sneeze.After(0.8f, sneeze.Hide);
        });
        sick.After(1.6f, () => level.sickSpeed = Pace);

        // Shut in, the van is ready to go: its light flashes, its engine puffs and the driver waves.
        var light = van.Oval(Palette.Sky, (-12, 239), (58, 30)).Named("flash").Hidden();
        var driver = van.Group("driver", (172, 132)).Hidden();
        driver.Oval(Skins.Fair, (0, -4), (40, 40));
        var hand = driver.Group("hand", (0, 0));
        hand.Oval(Skins.Fair, (24, 22), (18, 18));
        var puffs = Enumerable.Range(0, 3).Select(i => van.Oval(Palette.Line, (-232, 40), (44, 44)).Named("puff").Hidden()).ToArray();
        var readyFor = 0f;
        van.EachFrame(() =>
        {
            var ready = van.Sprite == Drawn.Level334.AmbulanceShut && vanDrag.Enabled;
            if (!ready)
            {
                if (readyFor > 0) foreach (var thing in puffs.Select(puff => puff.Node).Append(light.Node).Append(driver)) thing.Hide();
                readyFor = 0;
                return;
            }
            if (readyFor == 0)
            {
                Sounds.Engine.Play();
                driver.Show();
            }
            readyFor += Clock.Delta;
            light.Node.Active = readyFor % 0.4f < 0.2f;
            hand.Rotation = 25 * MathF.Sin(readyFor * 14);
            foreach (var (i, puff) in puffs.Index())
            {
                var age = (readyFor + i * 0.3f) % 0.9f;
                puff.Show();
                puff.Node.Position = (-232 - age * 90, 40 + age * 60);
                puff.Node.Scale = Vec.One * (0.5f + age);
                puff.Node.Opacity = 1 - age / 0.9f;
            }
        });

        // The first time he is put in, he wriggles straight back out; after that he goes quietly.
        // Let go, he hops back out of the doorway, so that he can be put in again.
        var sickDrag = sick.Get<DraggableItem>();
        var (wasTouched, wasOver, hopOut) = (false, false, false);
        sick.EachFrame(() =>
        {
            if (level.firstTouch && !wasTouched)
            {
                sick.Wiggle(Sounds.Nope);
                hopOut = true;
            }
            if (hopOut && !sickDrag.dragging)
            {
                hopOut = false;
                if (sick.Node.X > van.Node.X - 320)
                {
                    Sounds.Jump.Play();
                    sick.MoveX(van.Node.X - 320, 0.5f).Ease(Ease.OutQuad);
                }
            }
            if (level.over && !wasOver)
            {
                Sounds.Scream.Play();
                friend.Sprite = girl.Look(Mood.Scared, Pose.Shrug);
                granny.Sprite = grandma.Look(Mood.Sick);
                cake.Wiggle();
            }
            if (!level.over && wasOver)
            {
                friend.Sprite = girl.Look(Mood.Happy, Pose.Wave);
                granny.Sprite = grandma.Look(Mood.Happy);
            }
            (wasTouched, wasOver) = (level.firstTouch, level.over);
        });

        stage.WhenWon(() =>
        {
            vanDrag.Enabled = false;
            Sounds.Alarm.Play();
            van.MoveX(VanX + 700, 1.6f).Ease(Ease.InQuad);
            friend.Sprite = girl.Look(Mood.Laughing, Pose.Cheer);
            granny.Sprite = grandma.Look(Mood.Laughing, Pose.Wave);
            Sounds.Cheer.Play(0.4f);
        });
    }
}
