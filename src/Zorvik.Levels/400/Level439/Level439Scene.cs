namespace Zorvik.Levels;

/// <summary>
/// A keeper is shut in with a hungry lion that sits before the way out and dreams of mice, while three mice scurry
/// to and fro across the floor. Each mouse carried to the lion is gulped down; the second makes it round, and after
/// the third it dozes off and the keeper walks past it and out. The keeper taken to the door too soon is pounced on,
/// and the other door hides the lioness.
/// </summary>
sealed class Level439Scene : LevelScene
{
    const float LionX = 250, ManX = -150, ManHeight = 400;

    static readonly (Vec Start, Vec Turn)[] Runs =
        [((-20, -640), (-400, -640)), ((-10, -470), (-330, -470)), ((-430, -560), (-90, -560))];

    static readonly Person Keeper = Cast.Man with { Clothes = Clothes.Uniform, Top = Palette.Leaf, Hat = Hat.Cap, HatColor = Palette.Leaf };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var exit = room.Stand(Drawn.Level439.Door, 390, -400, height: 420).Named("way out");
        var den = room.Stand(Drawn.Level439.Door, -390, -400, height: 420).Named("den door");
        room.Picture(Drawn.Prop.Shadow, (LionX, -565), width: 380).TakesPresses = false;

        // The lion, thin and then round; hungry, dreaming of a mouse, and then asleep.
        var lion = room.Group("lion", (LionX, -400), (360, 340));
        var thin = lion.Picture(Drawn.Level439.BodyThin, (0, -60), width: 360).Named("lion body");
        var fat = lion.Picture(Drawn.Level439.BodyFat, (0, -60), width: 380).Named("round lion body").Hidden();
        var hungry = lion.Group("hungry");
        var head = hungry.Picture(Stock.Lion, (-120, 20), height: 210).Named("lion head");
        // It licks its lips, and its dream rises from its own head: a mouse.
        var tongue = hungry.Oval(Palette.Coral, (-112, -42), (46, 30)).Named("tongue");
        tongue.TakesPresses = false;
        tongue.Node.MoveX(-100, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var dream = hungry.Picture(Drawn.Prop.ThoughtBubble, (20, 270), height: 210).Named("dream");
        var dreamt = dream.Picture(Pets.Mouse.Look(PetMood.Happy, PetPose.Walk), (0, 12), height: 100);
        dreamt.TakesPresses = false;
        var asleep = lion.Group("asleep").Hidden();
        asleep.Picture(Stock.Lion, (-120, 5), height: 210).Named("sleeping head").Rotated(-18).TakesPresses = false;
        asleep.Picture(Drawn.Prop.Zzz, (-220, 170), height: 120).TakesPresses = false;
        
        var exitSeen = false;
        var keeper = room.Group("keeper", (ManX, Stage.Ground + ManHeight / 2), (200, ManHeight)).Tagged("Player");
        var look = keeper.Stand(Keeper.Look(Mood.Scared, Pose.Stand), 0, -ManHeight / 2, height: ManHeight).Named("keeper look");
        keeper.Trigger(0.7f).Pressable();
        keeper.Draggable();
        var keeperDrag = keeper.Get<DraggableItem>();
        keeperDrag.DragStartedEvent.AddListener(Sounds.Steps.Play);
        // Let go, he hurries back to his place, unless he has been caught: then he stays there, shaking.
        bool caught = false, held = false;
        keeperDrag.DragEndedEvent.AddListener(() =>
        {
            if (caught) { if (!held) { held = true; keeperDrag.Disable(); } }
            else keeper.MoveTo((ManX, Stage.Ground + ManHeight / 2), 0.6f).Ease(Ease.OutQuad);
        });
        var walker = room.Stand(Keeper.Look(Mood.Happy, Pose.Walk), ManX, Stage.Ground, height: ManHeight).Named("leaving keeper")
            .Hidden();
        walker.WhenShown(() => walker.Node.WorldPosition = keeper.WorldPosition - (0, ManHeight / 2));

        // A roar for anyone who comes near the hungry lion: poked, pulled, or walked up to.
        var roaring = false;
        void Roar()
        {
            if (roaring || !hungry.Active) return;
            roaring = true;
            Sounds.Roar.Play();
            head.PunchScale(0.25f, 1.3f, 4);
            lion.PunchPosition((-30, 0), 1.3f, 3);
            look.Sprite = Keeper.Look(Mood.Scared, Pose.Shrug);
            look.PunchPosition((10, 0), 1.3f, 8);
            lion.After(1.5f, () =>
            {
                roaring = false;
                if (hungry.Active && !caught) look.Sprite = Keeper.Look(Mood.Scared, Pose.Stand);
            });
        }
        head.WhenPressed(Roar);
        thin.WhenPressed(Roar);
        fat.WhenPressed(Roar);
        // Tapped, the dream bobs and the lion licks its lips.
        dream.WhenPressed(() =>
        {
            if (!hungry.Active) return;
            Sounds.Yum.Play();
            dream.PunchScale(0.2f, 1.2f, 3);
            dreamt.Wiggle();
            tongue.PunchScale(0.6f, 1.2f, 4);
        });
        void Caught()
        {
            caught = true;
            look.Sprite = Keeper.Look(Mood.Crying, Pose.Shrug);
            look.PunchPosition((14, 0), 0.9f, 8);
        }

        var mice = new DraggableItemV2[3];
        var turns = new Node[3];
        for (var i = 0; i < 3; i++)
        {
            var (start, turn) = Runs[i];
            var mouse = room.Picture(Pets.Mouse.Look(PetMood.Happy, PetPose.Walk), start, height: 150).Named($"mouse {i + 1}")
                .Tagged("Object").Trigger(0.7f);
            // A running mouse is hard to hit: a press near it is enough.
            mouse.Node.Get<Graphic>().PressArea = Rect.Around(mouse.Node.Rect.Centre, mouse.Node.Size * (1.7f, 1.3f));
            mouse.WhenPressed(Sounds.Squeak.Play);
            mice[i] = mouse.Node.Add(new DraggableItemV2 { constrainPosition = true,
                constaintsRect = room.Child("mouse room", (0, -300), (900, 700)) });
            turns[i] = room.Child($"turn {i + 1}", turn);
        }

        // What the lion's trigger meets: a mouse is gulped, and the keeper is roared at.
        var mouth = lion.Trigger(0.7f);
        mouth.WhenTouched(other =>
        {
            if (other.Node == keeper) Roar();
            else if (hungry.Active) Sounds.Gulp.Play();
        });
        fat.WhenShown(() => fat.PunchScale(0.1f, 0.6f));

        // The keeper at the wrong door: the den's opens on the lioness; the way out, too soon, brings the lion's pounce.
        var lioness = room.Picture(Stock.Lion, (-390, -170), height: 180).Named("lioness").Hidden();
        lioness.TakesPresses = false;
        exit.Trigger(0.8f).MeetsOnly(keeper).WhenTouched(_ =>
        {
            if (!hungry.Active || asleep.Active) return;
            Sounds.Roar.Play();
            lion.MoveX(keeper.X - 60, 0.25f).Ease(Ease.OutQuad);
            Caught();
        });
        den.Trigger(0.8f).MeetsOnly(keeper).WhenTouched(_ =>
        {
            if (asleep.Active) return;
            den.Sprite = Drawn.Level439.DoorOpen;
            lioness.PopIn(0.25f);
            Sounds.Roar.Play();
            Caught();
        });
        foreach (var door in new[] { exit, den })
            door.WhenPressed(() =>
            {
                if (door.Sprite == Drawn.Level439.DoorOpen) return;
                Sounds.Knock.Play();
                door.PunchPosition((8, 0), 1.1f, 6);
                Roar();
            });
        // The keeper, gone through the open way out, waves from beyond it.
        var waving = room.Stand(Keeper.Look(Mood.Laughing, Pose.Cheer), 400, -400, height: 330).Named("waving keeper").Hidden();
        waving.TakesPresses = false;
        walker.WhenShown(() => exitSeen = true);
        room.Group("way out watch").EachFrame(() =>
        {
            if (!exitSeen || walker.Node.Active || waving.Node.Active) return;
            waving.PopIn(0.3f);
            Sounds.Cheer.Play();
        });
        asleep.WhenShown(() =>
        {
            exit.Sprite = Drawn.Level439.DoorOpen;
            Sounds.Snore.Play(0.3f);
            Sounds.Creak.Play();
        });

        stage.Group("rules", (-250, 250)).Add(new Level439
        {
            _mice = mice, _mouseTargets = turns, _doors = [exit.Relay(), den.Relay()],
            _lionBodies = [thin.Node, fat.Node], _lionTrigger = mouth.MeetsOnly([.. mice.Select(m => m.Node), keeper]).Relay(),
            _lions = [hungry, asleep], _men = [keeper, walker.Node],
        });
    }
}
