namespace Zorvik.Levels;

/// <summary>
/// A gingerbread man hangs over the kitchen shelf, and the dog, the cat and the mouse each dream of one piece of him.
/// The knife takes off his arms and his legs, and once they are off, cuts him in two.
/// </summary>
sealed class Level394Scene : LevelScene
{
    const float Feet = -610, PlateY = -640, ShelfTop = -326;

    /// <summary>How tall a piece is served: small enough to leave its diner in sight and the plate's rim clear of the bar.</summary>
    const float Served = 100;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        stage.Box(Palette.Wood.Shade(0.2f), (0, -348), (980, 44), 16).Named("shelf");
        stage.Box(Palette.Wood, (0, -338), (980, 28), 14);
        stage.Oval(Palette.Ink.Lighten(0.4f), (0, 400), (30, 30)).Named("hook");
        var ribbon = stage.Stroke(Palette.Coral, (0, 400), (0, 300), 12).Named("ribbon");

        var range = stage.Group("piece range", (0, -120), (940, 1100));
        // Each piece stands on its lowest point, so that whatever its size it comes to rest on the shelf or the plate.
        TriggerEmitter Piece(string name, Sprite look, Vec at, float height, bool shown = true)
        {
            var piece = stage.Picture(look, at - (0, height / 2), height).Standing().Named(name);
            var drag = piece.Add(new DraggableItemV2
            {
                constrainPosition = true, constaintsRect = range, moveFrontOnDrag = true, Enabled = false,
            });
            drag.DragStartedEvent.AddListener(() => Tweens.Kill(piece.Node));
            if (!shown) piece.Hide();
            return piece.Trigger(0.6f).Relay();
        }
        var leg1 = Piece("left leg", Drawn.Level394.Leg, (-50, -140), 150);
        var leg2 = Piece("right leg", Drawn.Level394.Leg, (50, -140), 150);
        var arm1 = Piece("left arm", Drawn.Level394.Arm, (-160, 140), 76);
        var arm2 = Piece("right arm", Drawn.Level394.Arm, (160, 140), 76);
        arm1.Node.Rotation = 340;
        arm1.Node.Scale *= (-1, 1);
        arm2.Node.Rotation = 20;
        var whole = stage.Picture(Drawn.Level394.Body, (0, 110), height: 400).Named("gingerbread man").Decoy(Sounds.Giggle);
        var body1 = Piece("top half", Drawn.Level394.BodyTop, (0, 167), 285, shown: false);
        var body2 = Piece("bottom half", Drawn.Level394.BodyBottom, (0, -15), 150, shown: false);
        Node[] pieces = [arm1.Node, arm2.Node, leg1.Node, leg2.Node, body1.Node, body2.Node];

        // Where the knife cuts: across both legs, at either shoulder, and through the middle once the rest is off.
        var legs = stage.Group("leg2", (0, -150), (230, 170)).Trigger(1);
        var shoulders = new[] { stage.Group("arm2", (-165, 140), (190, 120)).Trigger(1), stage.Group("arm2", (165, 140), (190, 120)).Trigger(1) };
        var middle = stage.Group("bodyTrig", (0, 40), (180, 240)).Trigger(1);
        middle.Get<Collider>().Enabled = false;

        var legCut = Crumbs(stage, (0, -85), 0);
        var armCut = Crumbs(stage, (0, 150), -95, 95);
        var bodyCut = Crumbs(stage, (0, 40), 0);
        legCut.WhenShown(() => Apart(leg1, -400, leg2, 400));
        armCut.WhenShown(() => Apart(arm1, -250, arm2, 250));
        bodyCut.WhenShown(() =>
        {
            whole.Hide();
            ribbon.Hide();
            Apart(body1, -90, body2, 90);
        });
        // The middle is too thick to cut while arms and legs still hold it together: the man only giggles.
        middle.EachFrame(() =>
        {
            if (legCut.Active && armCut.Active && !bodyCut.Active) middle.Get<Collider>().Enabled = true;
        });

        var knife = stage.Picture(Stock.KitchenKnife, (370, 180), height: 210).Named("knife").Draggable();
        knife.Trigger(0.5f).MeetsOnly([legs, middle, whole, .. shoulders]);
        whole.Trigger(0.7f).MeetsOnly(knife).WhenTouched(_ =>
        {
            if (!middle.Get<Collider>().Enabled) whole.Wiggle(Sounds.Giggle);
        });
        var blade = knife.Relay();
        foreach (var zone in (Node[])[legs, middle, .. shoulders]) zone.MeetsOnly(knife);

        var dog = Diner(stage, -330, Pets.Dog, 230, Sounds.Bark, Drawn.Level394.Leg, 80, "tabak1", [leg1, leg2]);
        var cat = Diner(stage, 0, Pets.Cat, 210, Sounds.Meow, Drawn.Level394.Arm, 40, "tabak2", [arm1, arm2]);
        var mouse = Diner(stage, 330, Pets.Mouse, 170, Sounds.Squeak, Drawn.Level394.BodyBottom, 55, "tabak3", [body1, body2]);
        foreach (var piece in pieces) piece.Get<Collider>().Meets = other => other.Node.Name.Contains("tabak");

        stage.WhenWon(() =>
        {
            Sounds.Yum.Play();
            foreach (var diner in new[] { dog, cat, mouse }) diner.PunchScale(0.12f, 0.6f);
        });
        // The tick comes where the gingerbread man hung, above the three diners.
        stage.Group("rules", (0, 120)).Add(new Level394
        {
            cut2 = Sounds.Snap, cut1 = Sounds.Crack,
            floorY = ShelfTop, face11 = dog.Sad, face12 = dog.Happy, face21 = cat.Sad, face22 = cat.Happy, face31 = mouse.Sad, face32 = mouse.Happy,
            knife = blade, leg1 = leg1, leg2 = leg2, arm1 = arm1, arm2 = arm2, body1 = body1, body2 = body2,
            legCut = legCut, armCut = armCut, bodyCut = bodyCut,
        });
    }

    /// <summary>Two pieces that fall apart as they drop to the shelf.</summary>
    static void Apart(TriggerEmitter one, float x1, TriggerEmitter other, float x2)
    {
        one.Node.MoveX(x1, 1);
        other.Node.MoveX(x2, 1);
    }

    /// <summary>A few crumbs that a cut sheds, hidden until it is made; they drop onto the shelf.</summary>
    static Node Crumbs(Stage stage, Vec at, params float[] xs)
    {
        var mark = stage.Group("crumbs", at).Hidden();
        var bits = xs.Select(x => mark.Picture(Drawn.Level394.Crumbs, (x, 0), height: 50)).ToArray();
        mark.WhenShown(() =>
        {
            Sounds.Rattle.Play(0.3f);
            foreach (var bit in bits) bit.MoveY(-318 - at.Y, 0.7f).Ease(Ease.InQuad);
        });
        return mark;
    }

    sealed record Seat(Node Sad, Node Happy, Node Body)
    {
        public void PunchScale(float by, float seconds) => Happy.PunchScale(by, seconds);
    }

    static Seat Diner(Stage stage, float x, Pet pet, float height, AudioClip voice, Sprite wish, float wishHeight,
        string plateName, TriggerEmitter[] rightPieces)
    {
        var body = stage.Group($"diner {plateName}", (x, Feet));
        var sad = body.Stand(pet.Look(PetMood.Hungry), 0, 0, height).Named("diner").Decoy(voice);
        var happy = body.Stand(pet.Look(PetMood.Happy), 0, 0, height).Named("diner").Decoy(voice).Hidden();
        var bubble = stage.Picture(Drawn.Prop.ThoughtBubble, (x + 118, Feet + height - 40), width: 125).Named("wish");
        bubble.Picture(wish, (2, 12), height: wishHeight);
        stage.Picture(Drawn.Prop.Plate, (x, PlateY), width: 240).Named("plate");
        var plate = stage.Group(plateName, (x, PlateY - 10), (240, 220)).Trigger(1).Relay();
        // A piece is served at a bite's size, and grows back to its own once it is taken off the plate.
        var sizes = new Dictionary<Node, Vec>();
        plate.OnTriggerEnter2d.AddListener(piece =>
        {
            var own = sizes[piece.Node] = sizes.GetValueOrDefault(piece.Node, piece.Node.Scale);
            piece.Node.ScaleTo(own * MathF.Min(1, Served / MathF.Max(piece.Node.Size.X, piece.Node.Size.Y)), 0.25f);
        });
        plate.OnTriggerExit2d.AddListener(piece =>
        {
            if (sizes.TryGetValue(piece.Node, out var own)) piece.Node.ScaleTo(own, 0.25f);
        });
        // A piece that it doesn't want makes it cross for a moment: it frowns, shakes, and its wish swells.
        plate.OnTriggerEnter2d.AddListener(piece =>
        {
            if (rightPieces.Any(right => right.Node == piece.Node)) return;
            var look = sad.Get<Image>();
            look.Sprite = pet.Look(PetMood.Angry);
            sad.PunchPosition((16, 0), 1.1f, 6);
            bubble.Node.PunchScale(0.3f, 0.9f);
            Sounds.Nope.Play();
            sad.After(1.3f, () => look.Sprite = pet.Look(PetMood.Hungry));
        });
        return new Seat(sad.Node, happy.Node, body);
    }
}
