namespace Zorvik.Levels;

/// <summary>
/// An easel in the playroom, and on its paper the left half of a cat's face; the crayon that drew it is worn down to
/// a stub. A little mirror on wheels stands upright on the paper, and the other half beyond it is the drawing's
/// reflection. Slid onto the edge of the drawing, the mirror closes the gap, its reflection coming twice as fast, and
/// the face is whole. The cat it was drawn from sits below and waits.
/// </summary>
sealed class Level286Scene : LevelScene
{
    static readonly Vec PaperAt = (0, 80), PaperSize = (860, 660);
    const float Cut = 200, FaceHeight = 360, Reach = 300;
    static readonly Color InTheGlass = Color.Hex(0xDCEEFF);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var wood = Palette.Wood.Shade(0.2f);
        var trayY = PaperAt.Y - PaperSize.Y / 2 - 34;
        foreach (var side in new[] { -1, 1 })
            stage.Stroke(wood, (side * 300, trayY), (side * 380, Stage.Ground + 10), 34);
        stage.Stroke(wood, (0, trayY), (0, Stage.Ground + 40), 30);
        stage.Box(Palette.Wood, PaperAt, PaperSize + (56, 56), 28).Named("easel");
        stage.Box(wood, (0, trayY), (960, 36), 18).Named("tray");

        var paper = stage.Box(Color.White, PaperAt, PaperSize, 10).Named("paper").With(new Mask(10));
        var drawing = paper.Picture(Drawn.Level286.HalfFace, (-Cut, 0), height: FaceHeight).Named("drawing")
            .Pivoted((1, 0.5f)).Decoy(Sounds.Flip).Trigger(1);
        // The reflection is a shade bluer than the drawing, with the glass's shine on it.
        var reflection = paper.Picture(Drawn.Level286.HalfFace, (Cut, 0), height: FaceHeight).Named("reflection")
            .Pivoted((1, 0.5f)).Mirrored().Tinted(InTheGlass);
        var glint = reflection.Picture(Drawn.Level286.Glint, reflection.Node.Rect.Centre, height: FaceHeight)
            .Named("glint").Faded(0.5f);
        var mirror = paper.Picture(Drawn.Level286.Mirror, Vec.Zero, height: 560).Named("mirror")
            .DraggableBetween((-Reach, 0), (Reach, 0));
        mirror.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Slide.Play);
        mirror.With(new Collider { Area = Rect.Around((0, 0), (40, 480)) }).MeetsOnly(drawing);
        // Knocked on, the reflection turns out to be glass.
        reflection.WhenPressed(() => mirror.Wiggle(Sounds.ChimeHighC));

        var cat = stage.Stand(Pets.Cat.Look(PetMood.Sad, PetPose.Sit), -350, height: 230).Named("cat");
        cat.WhenPressed(() => cat.Wiggle(Sounds.Meow));

        // The crayon is all but gone: picked up, it wobbles in the fingers; rubbed on the paper, it leaves nothing but
        // crumbles, its bits dropping onto the tray, and the cat droops and mews.
        var crayon = stage.Picture(Drawn.Level286.Crayon, (330, trayY + 40), width: 140).Named("crayon").Rotated(8)
            .Draggable().Homing();
        crayon.WhenPressed(() => crayon.Wiggle(Sounds.Rub));
        paper.Trigger(0.85f).MeetsOnly(crayon);
        var onPaper = false;
        void Crumble()
        {
            Sounds.Crack.Play();
            Crumbs(stage, crayon.Node.Position, trayY + 24);
            cat.Wiggle(Sounds.Meow);
        }
        var rubbing = crayon.Trigger(0.6f).MeetsOnly(paper).Relay();
        rubbing.OnTriggerEnter2d.AddListener(_ =>
        {
            onPaper = true;
            crayon.Wiggle();
            Crumble();
        });
        rubbing.OnTriggerExit2d.AddListener(_ => onPaper = false);
        crayon.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (onPaper) Crumble();
        });

        var sparkles = new Vec[] { (-Cut - 170, 150), (-Cut + 170, 170), (-Cut + 190, -140) }
            .Select(spot => paper.Picture(Drawn.Prop.Sparkle, spot, height: 90).Named("sparkle").Hidden()).ToArray();
        stage.WhenWon(() =>
        {
            cat.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Jump);
            cat.PunchPosition((0, 40), 0.6f, swings: 2);
            Sounds.Meow.Play();
            Sounds.Sparkle.Play(0.2f);
            foreach (var sparkle in sparkles) sparkle.PopIn(0.4f);
            // Whole, the face is one drawing, and the mirror that made it fades away so that all of it is seen.
            reflection.ColorTo(Color.White, 0.6f);
            glint.FadeTo(0, 0.6f);
            mirror.FadeTo(0, 0.5f).Delay(0.3f);
        });

        // The tick comes on the paper's empty right half, clear of the face and of the crayon on the tray.
        var rules = stage.Group("rules", (250, 150));
        rules.Add(new Level286 { line = mirror.Node, faceR = reflection.Node, faceL = drawing.Node });
        mirror.Relay();
    }

    /// <summary>Bits of crayon that flake off and drop onto the tray, lie there a while and fade.</summary>
    static void Crumbs(Stage stage, Vec from, float tray)
    {
        for (var i = 0; i < 5; i++)
        {
            var size = Dice.Range(14f, 24f);
            var crumb = stage.Oval(i % 2 == 0 ? Palette.Coral : Palette.Coral.Shade(0.12f), from + (Dice.Range(-30f, 30f), 0),
                (size, size * 0.8f)).Named("crumb");
            Vec landing = (Math.Clamp(from.X + Dice.Range(-90f, 90f), -460f, 460f), tray + Dice.Range(-4f, 6f));
            var seconds = 0.3f + MathF.Sqrt(MathF.Max(from.Y - landing.Y, 0) / 1600);
            crumb.JumpTo(landing, 40, seconds);
            crumb.FadeTo(0, 0.5f).Delay(seconds + 1.6f).OnComplete(crumb.Node.Destroy);
        }
    }
}
