namespace Zorvik.Levels;

/// <summary>
/// A boy with a streaming cold has climbed out of the ambulance and is off to the party. Put back through its open
/// door, he is shut in, and the van must then be driven off at once, or he lets himself out again.
/// </summary>
sealed class Level334Scene : LevelScene
{
    const float VanX = 265, StartX = -30, PartyX = -370;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Street);

        // The party, where the cold must not go.
        stage.Picture(Stock.Balloon, (PartyX - 140, 60), height: 200).Decoy(Sounds.Boing);
        stage.Picture(Stock.Balloon, (PartyX - 40, 120), height: 170).Decoy(Sounds.Boing);
        var girl = Cast.Girl;
        var grandma = Cast.Grandma;
        var friend = stage.Stand(girl.Look(Mood.Happy, Pose.Wave), PartyX - 90, height: 380).Named("girl");
        var granny = stage.Stand(grandma.Look(Mood.Happy), PartyX + 70, height: 430).Named("grandma");
        stage.Stand(Drawn.Prop.Table, PartyX, Stage.Ground, height: 230).Named("table");
        var cake = stage.Stand(Stock.BirthdayCake, PartyX, Stage.Ground + 215, height: 150).Named("cake").Decoy(Sounds.Yum);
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
            doorCloseSprite = Drawn.Level334.AmbulanceShut, sick = emitter, sickTarget = target, sickSpeed = 60,
        });

        // The first time he is put in, he wriggles straight back out; after that he goes quietly.
        var (wasTouched, wasOver) = (false, false);
        sick.EachFrame(() =>
        {
            if (level.firstTouch && !wasTouched) sick.Wiggle(Sounds.Nope);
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
