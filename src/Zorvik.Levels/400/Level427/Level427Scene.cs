namespace Zorvik.Levels;

/// <summary>
/// At her mirror before the party, a woman wants rosy cheeks and eyelashes. The lashes lie on the dressing table, one
/// for each eye; the compact of blush is scraped empty. Her lips are red, though: the white napkin pressed to them
/// takes a print, and that print rubbed on a cheek makes the blush. A clean napkin on a cheek only tickles her.
/// </summary>
sealed class Level427Scene : LevelScene
{
    const float FaceHeight = 820, TableTop = -440;
    static readonly Vec FaceAt = (0, 60), NapkinHome = (-340, -560);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Oval(Palette.Wood, FaceAt + (0, -10), (920, 900)).Named("mirror frame").TakesPresses = false;
        room.Oval(Color.Hex(0xDCEBF5), FaceAt + (0, -10), (860, 840)).Named("mirror").TakesPresses = false;

        var face = stage.Picture(Drawn.Level427.Face, FaceAt, height: FaceHeight).Named("her face");
        var laughing = stage.Picture(Drawn.Level427.LaughingFace, FaceAt, height: FaceHeight).Named("laughing face")
            .Hidden();

        var blush = stage.Group("blush", FaceAt).Hidden();
        foreach (var x in new[] { -125f, 125 })
            blush.Oval(Palette.Coral, (x, -95), (140, 84)).Named("rouge").Faded(0.5f).TakesPresses = false;
        blush.WhenShown(() =>
        {
            blush.Opacity = 0;
            blush.FadeTo(1, 0.8f);
        });

        var mouth = stage.Group("face", FaceAt + (0, -160), (180, 90)).Trigger(1);
        var left = stage.Group("left", FaceAt + (-135, -85), (150, 120)).Trigger(1);
        var right = stage.Group("right", FaceAt + (135, -85), (150, 120)).Trigger(1);
        var spot1 = stage.Group("eyelashPos", FaceAt + (-97, 50), (150, 90)).Trigger(1);
        var spot2 = stage.Group("eyelash2Pos", FaceAt + (97, 50), (150, 90)).Trigger(1);

        // Pressed, the face only blinks at the mirror.
        var frown = false;
        void Flinch(AudioClip sound)
        {
            if (frown || LevelOutcome.Current.IsWon) return;
            frown = true;
            sound.Play();
            face.Node.PunchRotation(3, 0.9f, swings: 3);
            face.After(1, () => frown = false);
        }
        face.WhenPressed(() => Flinch(Sounds.Giggle));

        stage.Box(Palette.Wood, (0, (TableTop - 690) / 2), (1000, TableTop + 690)).Named("dressing table")
            .TakesPresses = false;
        stage.Box(Palette.Wood.Shade(0.15f), (0, TableTop - 10), (1000, 20)).Named("table edge").TakesPresses = false;

        // The compact is scraped bare: opened, only a few pink crumbs are left, and she sighs.
        var compact = stage.Picture(Drawn.Level427.CompactShut, (-100, -565), height: 190).Named("compact");
        var open = false;
        compact.WhenPressed(() =>
        {
            if (open || LevelOutcome.Current.IsWon) return;
            open = true;
            compact.Sprite = Drawn.Level427.Compact;
            compact.PunchScale(0.1f, 0.4f);
            Sounds.Click.Play();
            Flinch(Sounds.Groan);
            compact.After(1.6f, () =>
            {
                compact.Sprite = Drawn.Level427.CompactShut;
                Sounds.Click.Play();
                open = false;
            });
        });

        var area = stage.Group("drag area", Stage.Area.Centre, Stage.Area.Size - (120, 120));
        DraggableItemV2 Loose(Image thing) => thing.Node.Add(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = area,
        });

        var napkin = stage.Picture(Drawn.Level427.Napkin, NapkinHome, height: 170).Named("napkin").Rotated(-8).Trigger(0.5f)
            .MeetsOnly(mouth, left, right);
        var print = napkin.Picture(Drawn.Level427.Kiss, (10, 10), height: 60).Named("lip print").Hidden();
        print.TakesPresses = false;
        var napkinDrag = Loose(napkin);
        napkinDrag.DragStartedEvent.AddListener(Sounds.Rub.Play);
        print.WhenShown(() =>
        {
            face.Node.PunchScale(0.03f, 0.5f);
            print.PopIn(0.3f);
        });
        blush.WhenShown(() => print.FadeTo(0.35f, 0.8f));

        // A clean napkin on her cheek only tickles her; a wet kiss print would leave some colour.
        foreach (var cheek in new[] { left, right })
            cheek.MeetsOnly(napkin).WhenTouched(_ =>
            {
                if (!print.Node.Active) Flinch(Sounds.Giggle);
            });

        Image Lash(string name, float x, bool mirrored)
        {
            var lash = stage.Picture(Drawn.Level427.Lash, (x, -560), width: 140).Named(name).Trigger(0.6f)
                .MeetsOnly(spot1, spot2);
            if (mirrored) lash.Mirrored();
            Loose(lash);
            return lash;
        }
        var lash1 = Lash("left lash", 150, false);
        var lash2 = Lash("right lash", 360, true);
        // Each lash curls one way: held to the other eye it sticks out wrong, and she shakes her head.
        lash1.WhenTouched(other =>
        {
            if (other.Node == spot2) Flinch(Sounds.Nope);
        });
        lash2.WhenTouched(other =>
        {
            if (other.Node == spot1) Flinch(Sounds.Nope);
        });

        stage.WhenWon(() =>
        {
            laughing.PunchScale(0.04f, 0.6f);
            foreach (var (x, y) in new Vec[] { (-380, 330), (380, 300), (-400, -200) })
                stage.Picture(Stock.Sparkles, (x, y), height: 100).Named("sparkle").PopIn(0.4f);
        });

        stage.Group("rules", (370, 390)).Add(new Level427
        {
            kiss = Sounds.Kiss, rub = Sounds.Rub, kirpikleriSokme = Sounds.Pop, womanLaughing = Sounds.Giggle,
            napkin = napkin.Relay(), blush = blush, eyelash1 = lash1.Relay(), eyelash2 = lash2.Relay(),
            faces = [face.Node, laughing.Node],
        });
    }
}
