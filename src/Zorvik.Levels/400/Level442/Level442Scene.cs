namespace Zorvik.Levels;

/// <summary>
/// A stunt man on a garden wall will leap onto three empty cardboard boxes, which would fold under him. Two cushions
/// lie about the garden and the third is under the sleeping dog. With a cushion in every box he lands softly and
/// cheers; with a box still empty he drops through the pile and lies dizzy on the flattened boxes.
/// </summary>
sealed class Level442Scene : LevelScene
{
    const float ManHeight = 340, BoxSize = 150, WallX = -360, WallTop = -90;
    static readonly float[] BoxXs = [120, 270, 420];
    static readonly Person Stuntman = Cast.Man with { Clothes = Clothes.Overalls, Top = Palette.Sun, Bottom = Palette.Coral, Hat = Hat.Helmet, HatColor = Palette.Coral };

    protected override void Build(Stage stage)
    {
        var garden = stage.Backdrop(Drawn.Backdrop.Meadow);
        garden.Stand(Drawn.Level442.Wall, WallX, Stage.Ground, height: WallTop - Stage.Ground).Named("wall").TakesPresses = false;

        // The boxes, empty, each a target larger than it looks; and the pile as it is left when he lands on it empty.
        var pile = garden.Group("boxes");
        // The boxes as he leaves them when one was empty: that one flattened, the cushioned ones still standing.
        var crushed = garden.Group("crushed boxes").Hidden();
        var flats = new Node[3];
        var keptFulls = new Node[3];
        var boxes = new TriggerEmitter[3];
        var fulls = new Node[3];
        for (var i = 0; i < 3; i++)
        {
            var box = pile.Stand(Drawn.Level442.Box, BoxXs[i], Stage.Ground, height: BoxSize).Named($"box {i + 1}");
            // Knocked, an empty box sounds hollow.
            box.Decoy(Sounds.Knock);
            var full = pile.Stand(Drawn.Level442.BoxFull, BoxXs[i], Stage.Ground, height: BoxSize).Named($"full box {i + 1}").Hidden();
            full.WhenShown(() =>
            {
                full.PunchScale(0.12f, 0.5f);
                Sounds.Pop.Play();
            });
            full.Decoy(Sounds.Rub);
            boxes[i] = box.Trigger(1.3f).Relay();
            fulls[i] = full.Node;
            var flat = crushed.Stand(Drawn.Level442.Box, BoxXs[i], Stage.Ground, height: BoxSize).Named($"flat box {i + 1}");
            flat.Node.Scale = (1.2f, 0.28f);
            flat.TakesPresses = false;
            flats[i] = flat.Node;
            var kept = crushed.Stand(Drawn.Level442.BoxFull, BoxXs[i], Stage.Ground, height: BoxSize).Named($"kept box {i + 1}");
            kept.TakesPresses = false;
            keptFulls[i] = kept.Node;
        }

        // The dog sleeps on the third cushion; pulled out from under it, the dog wakes, grumbles and sleeps on.
        var dog = garden.Group("dog bed", (-150, -630));
        var hidden = dog.Picture(Drawn.Level442.Cushion, (60, -15), width: 220).Named("dog's cushion").Tagged("Object").Trigger(0.8f);
        var sleeper = dog.Picture(Pets.Dog.Look(PetMood.Asleep, PetPose.Lie), (-40, 40), height: 150).Named("dog");
        sleeper.PressedWithin(0.8f).Decoy(Sounds.Snore);
        var pulled = hidden.Node.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = DragArea(garden) });
        pulled.DragStartedEvent.AddListener(() =>
        {
            if (sleeper.Sprite == Pets.Dog.Look(PetMood.Asleep, PetPose.Lie)) Sounds.Grumble.Play();
            sleeper.Sprite = Pets.Dog.Look(PetMood.Angry, PetPose.Lie);
            sleeper.After(1.2f, () => sleeper.Sprite = Pets.Dog.Look(PetMood.Asleep, PetPose.Lie));
        });
        Homeward(hidden.Node, pulled);
        garden.Stand(Drawn.Prop.Stool, 0, -470, height: 150).Named("stool").Decoy(Sounds.Knock);
        var cushions = new[] { hidden.Node }.Concat(new Vec[] { (-340, -625), (0, -300) }.Select((at, i) =>
        {
            var cushion = garden.Picture(Drawn.Level442.Cushion, at, width: 210).Named($"cushion {i + 1}").Tagged("Object")
                .Trigger(0.8f).Draggable();
            Homeward(cushion.Node, cushion.Get<DraggableItem>());
            return cushion.Node;
        })).ToArray();
                foreach (var box in boxes) box.Get<Collider>().Meets = other => cushions.Contains(other.Node);

        // The man, and how he ends up: landed on full boxes, or dizzy on flat ones.
        var man = garden.Stand(Stuntman.Look(Mood.Happy, Pose.Wave), WallX, WallTop, height: ManHeight).Named("stuntman");
        var happy = garden.Stand(Stuntman.Look(Mood.Laughing, Pose.Cheer), BoxXs[1], Stage.Ground + BoxSize - 10, height: ManHeight)
            .Named("landed").Hidden();
        var fainted = garden.Picture(Stuntman.Look(Mood.Dizzy, Pose.Lie), (BoxXs[1], Stage.Ground + 40), width: ManHeight * 1.1f).Standing()
            .Named("fainted").Hidden();
        var stars = garden.Picture(Stock.Dizzy, (BoxXs[1] - 130, -420), height: 110).Named("stars").Hidden();
        stars.TakesPresses = false;
        fainted.WhenShown(() =>
        {
            Sounds.Crash.Play();
            stars.PopIn();
            stars.Node.RotateTo(-360, 1.2f).Relative().Loops(Tween.Forever);
        });
        var jumper = man.Holdable();
        jumper.onPress.AddListener(() =>
        {
            if (man.Sprite != Stuntman.Look(Mood.Happy, Pose.Wave)) return;
            // He comes down through the empty box nearest the middle of the pile.
            var empty = new[] { 1, 0, 2 }.FirstOrDefault(i => !fulls[i].Active, 1);
            // Lying down he is longer than a box: kept inside the garden's edge.
            fainted.Node.X = MathF.Min(BoxXs[empty], 310);
            stars.Node.X = fainted.Node.X - 130;
            man.Sprite = Stuntman.Look(Mood.Surprised, Pose.Jump);
            Sounds.Jump.Play();
        });
        crushed.WhenShown(() =>
        {
            pile.Active = false;
            for (var i = 0; i < 3; i++)
            {
                flats[i].Active = !fulls[i].Active;
                keptFulls[i].Active = fulls[i].Active;
            }
        });
        happy.WhenShown(() =>
        {
            Sounds.Boing.Play();
            happy.PunchScale(0.08f, 0.5f);
        });
        stage.WhenWon(() => Sounds.Cheer.Play(1.6f));

        stage.Group("rules", (-250, 260)).Add(new Level442
        {
            _boxes = boxes, _boxObjects = [pile, crushed], _boxMilks = fulls, _man = jumper,
            _manHappy = happy.Node, _manFainted = fainted.Node, _milkInBox = pulled,
        });
    }

    static Node DragArea(Node garden) => garden.Child("cushion room", (0, -200), (920, 940));

    /// <summary>A cushion let go anywhere but in a box flops back to where it lay.</summary>
    static void Homeward(Node cushion, DraggableItem drag)
    {
        var home = cushion.WorldPosition;
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!cushion.Active) return;
            Sounds.Thud.Play();
            cushion.MoveToWorld(home, 0.4f).Ease(Ease.OutQuad);
        });
    }
}
