/*
 * Lays out the kitchen, then hands its nodes to a Level258, which keeps the counts and decides
 * what goes in. The two work through the nodes' Active flags: Level258 hides a dragged plate and
 * shows a put-away picture instead, and the WhenShown hooks here place and animate what appears.
 * The drag-ended listeners answer refused plates and change no counts. The shelf, the rack and the
 * clean plates are children of the open pictures, so they come into play once the cupboard and the
 * dishwasher are opened.
 */
namespace Zorvik.Levels;

/// <summary>
/// Dad has three dirty plates on the worktop and a dishwasher for them, but the dishwasher is still full of clean
/// plates from last night. A dirty plate that is pushed at it comes back with a rattle of clean ones. Each clean
/// plate put away in the cupboard above frees a place for a dirty one.
/// </summary>
sealed class Level258Scene : LevelScene
{
    const float Worktop = -132, PlateSize = 124;
    static readonly Vec CupboardAt = (-80, 250), DishwasherAt = (140, -164);
    static readonly float[] RackSlots = [30, 140, 250], ShelfSlots = [-180, -80, 20];
    static readonly Person Dad = Cast.Man with { Clothes = Clothes.Apron, Top = Palette.Sky, Hair = Hair.Curly };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);

        var cupboard = stage.Picture(Drawn.Level258.Cupboard, CupboardAt, height: 280).Named("cupboard");
        var cupboardOpen = stage.Picture(Drawn.Level258.CupboardOpen, CupboardAt, height: 280).Named("open cupboard").Hidden();
        var shelf = cupboardOpen.Group("shelf", (0, 5), (350, 250)).Tagged("Player").Trigger(1);
        // The slots are stage positions but these pictures are children of the open cupboard, so
        // its x is taken off: -180 becomes -100, -80 becomes 0 and 20 becomes 100. Level258 shows
        // them in list order, wherever the plate was dropped, and needs one for each clean plate.
        var placedClean = ShelfSlots.Select(x => cupboardOpen
            .Picture(Drawn.Level258.Plate, (x - CupboardAt.X, 2), height: PlateSize - 10).Named("put away").Hidden().Node).ToList();

        stage.Picture(Drawn.Level258.Counter, (0, Worktop), height: 276).Pivoted((0.5f, 1)).Named("counter");
        // Both dishwasher pictures hang from the same top edge, so the taller open one reaches
        // further down. Level258 leaves this one active on opening, which is why the listeners
        // below test inside and not door.
        var door = stage.Picture(Drawn.Level258.Dishwasher, DishwasherAt, height: 240).Pivoted((0.5f, 1)).Named("dishwasher");
        var inside = stage.Picture(Drawn.Level258.DishwasherOpen, DishwasherAt, height: 370).Pivoted((0.5f, 1))
            .Named("open dishwasher").Hidden();
        var rack = inside.Group("rack", (0, -140), (360, 240)).Tagged("Enemy").Trigger(1);
        Vec RackSlot(int i) => (RackSlots[i] - DishwasherAt.X, -150);
        var placedDirty = RackSlots.Select((_, i) => inside
            .Picture(Drawn.Level258.DirtyPlate, RackSlot(i), height: PlateSize).Named("loaded").Hidden().Node).ToList();

        var sad = stage.Stand(Dad.Look(Mood.Sad, Pose.HandsOnHips), -385, -670, height: 620).Named("dad");
        var happy = stage.Stand(Dad.Look(Mood.Laughing, Pose.Cheer), -385, -670, height: 620).Named("happy dad").Hidden();
        sad.WhenPressed(() => sad.Wiggle(Sounds.Groan));

        var cleanPlates = RackSlots.Select((_, i) => inside
            .Picture(Drawn.Level258.Plate, RackSlot(i), height: PlateSize).Named("clean plate")
            .Draggable().Homing().Trigger(0.6f).MeetsOnly(shelf)).ToList();
        var dirtyPlates = new (float X, float Turn)[] { (-175, -7), (-55, 5), (65, -3) }.Select(spot => stage
            .Picture(Drawn.Level258.DirtyPlate, (spot.X, Worktop + PlateSize / 2), height: PlateSize).Named("dirty plate")
            .Rotated(spot.Turn).Draggable().Homing().Trigger(0.6f).MeetsOnly(rack)).ToList();
        // The shelf and the rack were made before the plates, so their side of the pairing has to
        // wait until here.
        shelf.MeetsOnly([.. cleanPlates]);
        rack.MeetsOnly([.. dirtyPlates]);

        // A dirty plate goes where a clean one has left the rack: by a drag to the shelf, or by sliding home over it.
        var homes = cleanPlates.ToDictionary(plate => plate, plate => plate.Node.Position);
        var taken = new HashSet<Vec>();
        foreach (var plate in cleanPlates)
            plate.Node.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
            {
                if (plate.Node.Active && Over(plate, cupboard)) cupboard.Wiggle(Sounds.Knock);
            });
        foreach (var placed in placedDirty)
            placed.WhenShown(() =>
            {
                // HashSet.Add returns true just for a new value, so First both finds a free slot
                // and claims it. If slot 2 is emptied and refilled, and then slot 0 is emptied,
                // the next dirty plate gets slot 0. First would throw with no slot left, but
                // Level258 shows a dirty plate only while fewer dirty than clean ones are placed.
                placed.Position = cleanPlates.Where(plate => !plate.Node.Active).Select(plate => homes[plate])
                    .First(taken.Add);
                placed.PopIn(0.25f);
            });
        foreach (var placed in placedClean) placed.WhenShown(() => placed.PopIn(0.25f));

        // What a dirty plate meets when it can't go in.
        foreach (var plate in dirtyPlates)
            plate.Node.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
            {
                if (!plate.Node.Active) return;
                // A plate still active here was refused: with one clean plate out and one dirty
                // one in, 1 >= 1 turns the next away, and the two clean plates left hop.
                if (inside.Node.Active && Over(plate, rack))
                {
                    Sounds.Rattle.Play();
                    rack.Wiggle();
                    foreach (var clean in cleanPlates.Where(clean => clean.Node.Active)) clean.PunchPosition((0, 14), 0.5f);
                }
                else if (!inside.Node.Active && Over(plate, door)) door.Wiggle(Sounds.Knock);
                else if (Over(plate, cupboardOpen.Node.Active ? cupboardOpen : cupboard)) cupboard.Wiggle(Sounds.Nope);
                if (Over(plate, cupboardOpen) && cupboardOpen.Node.Active) cupboardOpen.Wiggle();
            });

        var level = new Level258
        {
            openSound = Sounds.Creak, openSound2 = Sounds.Creak, smileSound = Sounds.Cheer,
            cleanPlates = [.. cleanPlates.Select(plate => plate.Relay())],
            placedCleanPlates = placedClean,
            dirtyPlates = [.. dirtyPlates.Select(plate => plate.Relay())],
            placedDirtyPlates = placedDirty,
            faces = [sad.Node, happy.Node],
            closet = cupboard.Holdable(),
            closetClosed = cupboard.Node,
            closetOpen = cupboardOpen.Node,
            counter = door.Holdable(),
            counterClosed = door.Node,
            counterOpen = inside.Node,
            tickAt = stage.Group("tick spot", (330, 250)),
        };
        cupboardOpen.WhenShown(() => cupboardOpen.PunchScale(0.05f, 0.3f));
        inside.WhenShown(() => inside.PunchScale(0.04f, 0.3f));
        happy.WhenShown(() =>
        {
            happy.PunchScale(0.06f, 0.4f);
            stage.Picture(Drawn.Prop.Sparkle, (140, -120), height: 90).PopIn(0.4f);
        });
        stage.Add(level);
    }

    /// <summary>
    /// Compares bounding boxes alone, so a hidden place can match too and Active has to be checked
    /// separately.
    /// </summary>
    static bool Over(IHasNode plate, IHasNode place) => plate.Node.WorldRect.Overlaps(place.Node.WorldRect);
}
