namespace Zorvik.Levels;

/// <summary>
/// A girl is off to a witches' party and wants hair as black as her cat's; hers is white. The box of colour wipes
/// shows on its side what it does: red, then blue, then black. Each fresh wipe rubbed on her hair dyes it one step
/// on, and a used one does nothing more, so it takes three wipes from the box. The closet holds only clothes.
/// </summary>
sealed class Level469Scene : LevelScene
{
    const float GirlX = -30, GirlHeight = 640, BoxX = -340, WipeSize = 150;
    static readonly Vec HairAt = (GirlX, -570 + GirlHeight * 0.79f), HairSize = (250, 250);
    static readonly Person Girl = Cast.Girl with { Hair = Hair.Bald, Top = Palette.Grape, Clothes = Clothes.Dress };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (-300, 200), height: 280).Named("window").Decoy(Sounds.Knock);
        room.Stand(Drawn.Prop.Stool, BoxX, -600, height: 230).Named("stool").Decoy(Sounds.Knock);

        var closet = stage.Stand(Drawn.Level469.Closet, 330, -590, height: 640).Named("closet");
        var closetOpen = stage.Stand(Drawn.Level469.ClosetOpen, 330, -590, height: 640).Named("open closet").Hidden();
        closetOpen.WhenShown(() => closetOpen.Node.PunchScale(0.04f, 0.4f));

        // The black cat at her feet is what she is after.
        var blackCat = Pets.Cat with { Fur = Color.Hex(0x2B2833), Belly = Color.Hex(0x4A4566), Eyes = Palette.Sun };
        var cat = stage.Stand(blackCat.Look(), 170, -650, height: 220).Named("cat");
        cat.WhenPressed(() => cat.Wiggle(Sounds.Meow));

        var sad = stage.Stand(Girl.Look(Mood.Sad), GirlX, height: GirlHeight).Named("girl");
        var glad = stage.Stand(Girl.Look(Mood.Laughing), GirlX, height: GirlHeight).Named("glad girl").Hidden();
        // The boots in the closet are black too, but not for her head: she shakes it.
        var boots = stage.Picture(Drawn.Level469.Boots, (394, -498), width: 133).Named("boots");
        cat.EachFrame(() => boots.Node.Active = closetOpen.Node.Active);
        var shaking = false;
        boots.WhenPressed(() =>
        {
            if (shaking || !sad.Node.Active) return;
            shaking = true;
            sad.Sprite = Girl.Look(Mood.Angry, Pose.HandsOnHips);
            sad.Node.PunchRotation(4, 1.2f, swings: 4);
            boots.Wiggle();
            Sounds.Nope.Play();
            sad.After(1.3f, () =>
            {
                shaking = false;
                sad.Sprite = Girl.Look(Mood.Sad);
            });
        });
        var hair = stage.Picture(Drawn.Level469.Hair, HairAt, height: HairSize.Y).Named("hair");
        hair.Trigger(0.9f);
        // Light and shade stay untinted over the dye, so red, blue or black still look like hair.
        foreach (var (look, name, strength) in new[] { (Drawn.Level469.HairShade, "hair shade", 0.3f),
                     (Drawn.Level469.HairLight, "hair shine", 0.5f) })
        {
            var layer = stage.Picture(look, HairAt, height: HairSize.Y).Named(name).Faded(strength);
            layer.TakesPresses = false;
            layer.EachFrame(() => (layer.Node.Rotation, layer.Node.Scale) = (hair.Node.Rotation, hair.Node.Scale));
        }
        hair.WhenPressed(() =>
        {
            if (Tweens.IsTweening(hair.Node)) return;
            hair.Node.PunchRotation(6, 0.9f, swings: 3);
            Sounds.Giggle.Play();
        });

        var basket = room.Stand(Stock.Wastebasket, -190, -660, height: 150).Named("wastebasket");
        basket.Decoy(Sounds.Knock);
        var box = stage.Picture(Drawn.Level469.WipeBox, (BoxX, -430), width: 240).Named("wipe box");
        var taker = box.Holdable();
        taker.onPress.AddListener(() => box.Node.PunchScale(0.08f, 0.3f));

        var rules = stage.Group("rules", Vec.Zero);
        var tossed = 0;
        Node Wipe(Node parent)
        {
            var wipe = parent.Picture(Drawn.Level469.Wipe, (BoxX, -360), width: WipeSize).Named("wipe");
            var smear = wipe.Picture(Drawn.Level469.WipeUsed, Vec.Zero, width: WipeSize).Named("smear").Hidden();
            smear.TakesPresses = false;
            wipe.Trigger(0.7f).MeetsOnly(hair).Draggable().Hidden();
            // It pops up out of the slot, and once used it keeps the colour it left.
            wipe.WhenShown(() => wipe.Node.JumpTo(wipe.Node.Position + (40, 110), 60, 0.35f));
            // Used, it is let go and tossed in the wastebasket, from where it can still be taken.
            var drag = wipe.Get<DraggableItem>();
            void Toss()
            {
                wipe.Node.JumpTo((-220 + 30 * (tossed++ % 3), -560), 120, 0.5f).Delay(0.3f);
                wipe.Node.ScaleTo(0.7f, 0.5f).Delay(0.3f);
            }
            smear.WhenShown(() =>
            {
                smear.Color = hair.Color;
                drag.dragging = false;
                Toss();
            });
            drag.DragStartedEvent.AddListener(() => wipe.Node.Scale = Vec.One);
            drag.DragEndedEvent.AddListener(() =>
            {
                if (smear.Node.Active) Toss();
            });
            wipe.WhenTouched(_ =>
            {
                if (!smear.Node.Active || Tweens.IsTweening(hair.Node)) return;
                hair.Node.PunchRotation(6, 0.9f, swings: 3);
                Sounds.Nope.Play();
            });
            return wipe.Node;
        }

        rules.Add(new Level469
        {
            mendilAlma = Sounds.Swish, kibritleriSilme = Sounds.Rub, openCupboard = Sounds.Creak, kizGulmesi = Sounds.Giggle,
            wipeBox = taker, wipe = Wipe, hair = hair.Relay(), faces = [sad.Node, glad.Node],
            closet = closet.Holdable(), closetOpen = closetOpen.Holdable(),
        });

        // Each new colour lands with a puff.
        var was = hair.Color;
        hair.EachFrame(() =>
        {
            if (hair.Color == was) return;
            was = hair.Color;
            hair.Node.PunchScale(0.08f, 0.5f);
            var puff = stage.Picture(Drawn.Prop.Sparkle, HairAt + (0, 40), height: 200).Named("puff");
            puff.TakesPresses = false;
            puff.FadeTo(0, 0.6f).OnComplete(puff.Node.Destroy);
        });
        stage.WhenWon(() =>
        {
            cat.Sprite = blackCat.Look(PetMood.Happy);
            cat.Node.PunchScale(0.1f, 0.6f);
            Sounds.Meow.Play(0.5f);
        });
    }
}
