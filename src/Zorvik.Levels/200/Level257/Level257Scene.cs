namespace Zorvik.Levels;

/// <summary>
/// A cook in tears at her kitchen table, where she is chopping onions. Flowers cheer her for a moment and a stolen
/// onion only comes back to her board, since nothing is wrong but the onions; a tissue from the box on the table
/// dries her eyes, and she laughs.
/// </summary>
sealed class Level257Scene : LevelScene
{
    const float WomanX = -150, Tabletop = -215;
    static readonly Vec FaceAt = (WomanX + 5, 70), BoxAt = (290, Tabletop + 10);
    static readonly Person Cook = Cast.Woman with { Clothes = Clothes.Apron, Top = Palette.Leaf };

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        var woman = kitchen.Stand(Cook.Look(Mood.Crying, Pose.Hold), WomanX, -560, height: 760).Named("cook");
        var crying = woman.Sprite;
        woman.PressedWithin(0.6f).WhenPressed(() => woman.Wiggle(Sounds.Groan));
        var face = stage.Group("face", FaceAt, (230, 230)).Trigger(1);
        var tears = Tears(kitchen);

        kitchen.Stand(Drawn.Prop.Table, 0, -690, height: 480).Named("table").Decoy(Sounds.Knock);
        var board = kitchen.Picture(Drawn.Level257.Board, (WomanX + 20, Tabletop + 20), width: 330).Named("cutting board");
        kitchen.Picture(Drawn.Level257.OnionHalf, (WomanX - 50, Tabletop + 60), width: 100).Named("onion half");
        var knife = kitchen.Picture(Stock.KitchenKnife, (WomanX + 110, Tabletop + 70), height: 130).Named("knife")
            .Rotated(-40).Pivoted((0.25f, 0.25f));
        knife.Decoy(Sounds.Snap);
        // She chops on, whatever happens.
        void Chop()
        {
            knife.PunchRotation(-14, 0.3f, swings: 1);
            Sounds.Snap.Play();
            knife.After(0.9f, Chop);
        }
        knife.After(0.6f, Chop);

        // A whole onion can be taken away, but she wants it back on her board.
        var onion = stage.Picture(Stock.Onion, (WomanX + 20, Tabletop + 70), height: 110).Named("onion")
            .Draggable().Homing(0.5f);
        onion.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (woman.Sprite != crying) return;
            woman.Wiggle(Sounds.Nope);
        });

        // Flowers make her smile for a moment, but her eyes go on watering.
        var flowers = stage.Picture(Stock.Bouquet, (-395, Tabletop + 90), height: 200).Named("flowers").Rotated(20)
            .Draggable().Homing(0.6f);
        flowers.Trigger(0.6f).MeetsOnly(face);
        flowers.WhenTouched(_ =>
        {
            if (woman.Sprite != crying) return;
            woman.Sprite = Cook.Look(Mood.InLove, Pose.Hold);
            Sounds.Kiss.Play();
            woman.After(1.1f, () =>
            {
                if (woman.Sprite == crying || tears.Active == false) return;
                woman.Sprite = crying;
                Sounds.Scream.Play();
            });
        });

        var box = kitchen.Picture(Drawn.Level257.TissueBox, BoxAt, width: 260).Pivoted((0.5f, 0)).Named("tissue box");
        box.Decoy(Sounds.Rub);
        var tissue = stage.Picture(Drawn.Level257.Tissue, BoxAt + (10, 192), height: 140).Named("tissue")
            .Draggable().Homing(0.5f);
        tissue.Trigger(0.7f).MeetsOnly(face);
        face.MeetsOnly(tissue, flowers);
        var emitter = tissue.Relay();

        var level = new Level257
        {
            mendilSound = Sounds.Rub, cleanSound = Sounds.Swish, smileSound = Sounds.Giggle, tissue = emitter,
            woman = woman, womanHappy = Cook.Look(Mood.Laughing, Pose.Hold), tickAt = stage.Group("tick spot", (250, 250)),
        };
        // The tissue wipes both eyes and is put away.
        emitter.OnTriggerEnter2d.AddListener(_ =>
        {
            tissue.Get<DraggableItem>().Disable();
            tears.Active = false;
            tissue.Node.BringToFront();
            tissue.MoveTo(FaceAt + (-40, 10), 0.15f).OnComplete(() =>
                tissue.MoveTo(FaceAt + (50, 10), 0.25f).Ease(Ease.InOutQuad).Loops(3, yoyo: true).OnComplete(() =>
                {
                    tissue.ScaleTo(0, 0.3f).Ease(Ease.InBack);
                    board.PunchScale(0.05f, 0.3f);
                }));
        });
        stage.Add(level);
    }

    /// <summary>Two tears that keep running down her cheeks while she cries.</summary>
    static Node Tears(Node kitchen)
    {
        var tears = kitchen.Group("tears");
        foreach (var side in new[] { -1, 1 })
        {
            var start = FaceAt + (side * 66, -40);
            var tear = tears.Picture(Drawn.Prop.Sweat, start, height: 34).Tinted(Palette.Sky).Named("tear");
            void Run()
            {
                tear.Node.Position = start;
                tear.Node.Opacity = 1;
                tear.MoveTo(start + (side * 6, -95), 0.8f).Ease(Ease.InQuad);
                tear.FadeTo(0, 0.8f).Ease(Ease.InQuad);
                tear.After(side < 0 ? 0.9f : 1.05f, Run);
            }
            tear.After(side < 0 ? 0.1f : 0.5f, Run);
        }
        return tears;
    }
}
