namespace Zorvik.Levels;

/// <summary>
/// A playroom: two babies crying on the rug, a door with a spring closer on top, and a fridge on little wheels by the
/// wall. Behind the door their big brother waits. Tapped, the door opens, he waves and the babies laugh, but the
/// spring swings it shut in his face before he is through. Rolled just right of the door, the fridge holds the open
/// door back, and he comes in to them.
/// </summary>
sealed class Level477Scene : LevelScene
{
    const float DoorX = -150, DoorBottom = -395, FridgeStart = -385, FridgeProp = 185, FridgeY = -440;
    static readonly Vec DoorSize = (250, 440), CloserPin = (-52, 84);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var middle = DoorBottom + DoorSize.Y / 2;
        room.Box(Color.Hex(0x8E5E37), (DoorX, middle + 8), DoorSize + (30, 16), 12).Named("door frame").TakesPresses = false;
        room.Picture(Drawn.Level477.Doorway, (DoorX, middle)).Sized(DoorSize).TakesPresses = false;

        // The big brother, in the next room.
        var boy = room.Group("boy", (DoorX, DoorBottom + 6), (170, 290)).Standing();
        var boyLook = boy.Stand(Cast.Boy.Look(Mood.Calm), 0, 0, height: 290).Named("boy picture");
        var boyTarget = room.Group("boy target", (DoorX + 40, -600));

        // The door, shut, and its leaf swung open towards the room.
        var shut = room.Picture(Drawn.Level477.Door, (DoorX, middle)).Sized(DoorSize).Named("door");
        var open = room.Group("door open", (DoorX, middle), DoorSize).Hidden();
        var leaf = open.Picture(Drawn.Level477.DoorOpen, (DoorSize.X / 2, 0), height: DoorSize.Y + 60).Named("open leaf")
            .Pivoted((0, 0.5f));
        leaf.TakesPresses = false;

        // The spring closer over the door: its body on the wall by the hinge, its arm reaching to the leaf's top.
        var arm = room.Box(Color.Hex(0x5F5A73), CloserPin, (80, 12), 6).Named("closer arm").Pivoted((0, 0.5f));
        arm.TakesPresses = false;
        var closer = room.Picture(Drawn.Level477.Closer, CloserPin - (52, 0), width: 130).Named("closer");
        closer.Decoy(Sounds.Squeak);

        // The fridge rolls along the wall; let go, it rolls on to its place on either side of the door.
        var fridge = room.Group("fridge", (FridgeStart, FridgeY), (200, 420)).Standing();
        fridge.Picture(Drawn.Level477.Fridge, (0, 210), height: 420).Named("fridge picture");
        var rail = room.Group("fridge rail", ((FridgeStart + FridgeProp) / 2, FridgeY), (FridgeProp - FridgeStart, 2));
        var drag = fridge.Add(new DraggableItemV2
        {
            dragType = DraggableItem.DragType.Horizontal, constrainPosition = true, constaintsRect = rail,
        });

        // The babies on the rug: crying for him, or laughing.
        var rug = room.Picture(Drawn.Prop.Rug, (320, -640), width: 380).Named("rug");
        rug.TakesPresses = false;
        Node Babies(string name, Mood mood)
        {
            var babies = room.Group(name, (320, -660));
            babies.Stand(Cast.Baby.Look(mood, Pose.SitOnFloor), -85, 0, height: 290).Named("baby");
            babies.Stand((Cast.Baby with { Top = Palette.Sun, Hair = Hair.Bald }).Look(mood, Pose.SitOnFloor), 85, 0, height: 290)
                .Mirrored().Named("baby");
            return babies;
        }
        var crying = Babies("babies crying", Mood.Crying);
        var laughing = Babies("babies laughing", Mood.Laughing).Hidden();
        foreach (var baby in crying.Children) baby.Decoy(Sounds.BabyCry);
        foreach (var baby in laughing.Children) baby.Decoy(Sounds.BabyLaugh);

        var rules = stage.Group("rules", (0, 250));
        rules.Add(new Level477
        {
            pickup = Sounds.Rattle, kapiAcilma = Sounds.Creak, cocukGulme = Sounds.BabyLaugh, fareKayma = Sounds.Steps,
            door = shut.Holdable(), doorOpen = open, babys = [crying, laughing], fridge = drag, boy = boy,
            boyTarget = boyTarget,
        });
        Sounds.BabyCry.Play(0.4f);

        drag.DragStartedEvent.AddListener(() => Tweens.Kill(fridge));
        drag.DragEndedEvent.AddListener(() =>
        {
            var to = fridge.X > DoorX ? FridgeProp : FridgeStart;
            fridge.MoveX(to, Math.Abs(to - fridge.X) / 900 + 0.05f);
        });

        // Open, he waves to them and makes for the door; a second later the spring starts swinging it back, unless the
        // fridge stands in its way, and it slams in his face.
        var openFor = 0f;
        open.WhenShown(() =>
        {
            openFor = 0;
            leaf.Node.Scale = Vec.One;
            boyLook.Sprite = Cast.Boy.Look(Mood.Happy, Pose.Wave);
        });
        // After a second the closer's spring creaks and its arm pulls the leaf in; the arm follows the leaf's top.
        arm.EachFrame(() =>
        {
            var tip = open.Active ? (Vec)(DoorX + DoorSize.X / 2 + 100 * leaf.Node.Scale.X, 68) : (DoorX - 30, 56);
            var reach = tip - CloserPin;
            (arm.Node.Size, arm.Node.Rotation) = ((reach.Length, 12), reach.Angle);
        });
        leaf.EachFrame(() =>
        {
            if (!open.Active || LevelOutcome.Current.IsWon) return;
            var was = openFor;
            openFor += Clock.Delta;
            if (was < 1 && openFor >= 1)
            {
                Sounds.Creak.Play();
                closer.Node.PunchScale(0.2f, 0.9f);
            }
            var held = fridge.X > DoorX;
            var share = held || openFor < 1 ? 1 : Math.Max(0.15f, 1 - (openFor - 1) * 0.85f);
            leaf.Node.Scale = (share, 1);
        });
        shut.WhenShown(() =>
        {
            if (openFor <= 0) return;
            Sounds.Bang.Play();
            shut.Node.PunchPosition((8, 0), 0.5f);
            boyLook.Sprite = Cast.Boy.Look(Mood.Sad);
            boyLook.After(1.2f, () => boyLook.Sprite = Cast.Boy.Look(Mood.Calm));
        });

        // He comes in, and they all laugh together.
        stage.WhenWon(() =>
        {
            boy.BringToFront();
            boyLook.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Walk);
            boyLook.After(1, () => boyLook.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer));
            Sounds.BabyLaugh.Play(1);
        });
    }
}
