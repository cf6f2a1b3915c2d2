namespace Zorvik.Levels;

/// <summary>
/// A boy on the pavement dreams of driving a car of his own, and a toy car stands in a parking bay on the road, far too
/// small for it. A tap only makes the toy beep and roll; the cardboard boxes brought to him are no car at all. Pinched up
/// (the wheel, on a desktop) the toy grows to fill its bay, and carried to the boy he jumps in and drives off.
/// </summary>
sealed class Level489Scene : LevelScene
{
    const float BoyX = -330, Pavement = -452, BoyHeight = 400, CarWidth = 150;
    static readonly Vec CarAt = (150, -562), DriveFrom = (-255, -562);
    static readonly Person Kid = Cast.Boy with { Top = Palette.Sky, Skin = Skins.Brown, HairColor = HairColors.Black };

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        var bay = street.Picture(Drawn.Level489.Bay, (150, -572), width: 560).Named("bay");
        bay.TakesPresses = false;

        // What he dreams of: himself at the wheel of a car just like his toy.
        var dream = stage.Group("dream", (-150, 150));
        dream.Picture(Drawn.Prop.ThoughtBubble, height: 300).Named("thought").Mirrored().Decoy(Sounds.Sparkle);
        dream.Picture(Kid.Head(Mood.Laughing), (-6, 66), height: 100).Named("dream head").TakesPresses = false;
        dream.Picture(Drawn.Level489.ToyCarDriven, (0, -20), width: 230).Named("dream car").TakesPresses = false;
        dream.ScaleTo(1.05f, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);

        var boy = stage.Stand(Kid.Look(Mood.Sad), BoyX, Pavement, height: BoyHeight).Named("boy").Trigger(0.6f);
        void Sulk(Mood mood, Pose pose, AudioClip sound)
        {
            if (!boy.Node.Active || boy.Sprite != Kid.Look(Mood.Sad)) return;
            sound.Play();
            boy.Sprite = Kid.Look(mood, pose);
            boy.PunchScale(0.04f, 0.9f);
            boy.After(1.1f, () => boy.Sprite = Kid.Look(Mood.Sad));
        }
        boy.WhenPressed(() => Sulk(Mood.Thinking, Pose.Point, Sounds.Grumble));

        // The happy boy sits in the seat, and the car, when it comes, is put under him.
        var happy = street.Group("happy boy", DriveFrom).Hidden();
        happy.Stand(Kid.Look(Mood.Laughing, Pose.Sit), -25, -150, height: BoyHeight).Named("driver").TakesPresses = false;
        var puff = street.Picture(Drawn.Prop.Smoke, DriveFrom + (-150, -60), height: 130).Named("exhaust").Hidden();
        puff.TakesPresses = false;

        // The boxes, which might be a pretend car, but aren't to him.
        var room = stage.Group("drag range", (0, -100), (920, 1120));
        var boxes = stage.Group("boxes", (370, -330), (190, 250)).Trigger(0.8f).With(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = room,
        });
        boxes.Picture(Stock.Package, (0, -55), height: 150).Named("box");
        boxes.Picture(Stock.Package, (10, 70), height: 120).Named("top box");
        boxes.WhenPressed(() => boxes.Wiggle(Sounds.Thud));
        boxes.MeetsOnly(boy).WhenTouched(_ => Sulk(Mood.Angry, Pose.HandsOnHips, Sounds.Nope));

        // The toy car, which pinches up and then drags.
        var car = stage.Group("car", CarAt, (CarWidth, CarWidth * 150 / 260)).Trigger(0.8f)
            .With(new PinchableItem { scaleMin = 1, scaleMax = 3.3f })
            .With(new DraggableItemV2 { Enabled = false, constrainPosition = true, constaintsRect = room, moveFrontOnDrag = true });
        var toy = car.Picture(Drawn.Level489.ToyCar, width: CarWidth).Named("toy car");
        var grip = toy.Node.Get<Graphic>();
        grip.PressArea = Rect.Around(toy.Node.Rect.Centre, toy.Node.Size * 1.6f);
        car.MeetsOnly(boy);
        var carDI = car.Get<DraggableItemV2>();
        // Tapped small, it beeps and rolls to and fro like the toy it is.
        car.WhenPressed(() =>
        {
            if (carDI.Enabled || Tweens.IsTweening(toy.Node)) return;
            Sounds.Squeak.Play();
            toy.PunchPosition((22, 0), 1.4f, 4);
        });
        // Full size, it shines and stands as it should, ready to be driven.
        var shine = car.Picture(Drawn.Prop.Sparkle, (50, 30), height: 40).Named("shine").Hidden();
        shine.TakesPresses = false;
        var grown = false;
        car.EachFrame(() =>
        {
            if (grown || !carDI.Enabled) return;
            grown = true;
            grip.PressArea = null;
            Sounds.Sparkle.Play();
            shine.PopIn(0.4f);
            shine.After(1, shine.Hide);
        });
        carDI.DragStartedEvent.AddListener(Sounds.Engine.Play);

        // In he jumps, with a honk and a puff, and off he drives.
        happy.WhenShown(() =>
        {
            dream.Hide();
            // The boxes stand on the pavement, behind the road he drives along.
            boxes.MoveUnder(street);
            boxes.SiblingIndex = happy.SiblingIndex;
            // He sits where the seat was, and the seat is behind him.
            toy.Sprite = Drawn.Level489.ToyCarDriven;
            Sounds.Horn.Play(0.3f);
            puff.PopIn(0.3f);
            puff.MoveX(DriveFrom.X - 220, 1.4f);
            puff.FadeTo(0, 1.4f).Ease(Ease.InQuad);
        });

        stage.Group("rules", (120, 330)).Add(new Level489
        {
            pickup = Sounds.Pop, appear = Sounds.Magic, arabaSesi = Sounds.Zoom, car = car.Get<PinchableItem>(),
            carDI = carDI, boy = boy.Relay(), boyHappy = happy, boxes = boxes.Get<DraggableItemV2>(),
        });
    }
}
