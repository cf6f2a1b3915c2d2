namespace Zorvik.Levels;

/// <summary>
/// A boy fishes from his boat over a sea of creatures that look like fish. The dolphin and the whale breathe air, the
/// jellyfish, the octopus and the crab are no fish at all: the shark is the only fish there.
/// </summary>
sealed class Level313Scene : LevelScene
{
    static readonly Vec Tip = (205, 420), HookAt = (205, 30);

    protected override void Build(Stage stage)
    {
        var place = stage.Backdrop(Drawn.Backdrop.Sky);
        place.Picture(Drawn.Level313.Water, (0, -200), width: 1000);
        place.Picture(Stock.SunWithFace, (-360, 400), height: 140).Decoy(Sounds.Sparkle);

        var boy = stage.Stand(Cast.Boy.Look(Mood.Happy, Pose.Hold), 20, 230, height: 300).Named("boy");
        stage.Stroke(Palette.Wood, (75, 330), Tip, 12).Named("rod");
        stage.Stand(Drawn.Level313.Boat, 0, 215, height: 110).Named("boat").Decoy(Sounds.Splash);
        stage.Stroke(Palette.Ink.Lighten(0.35f), Tip, HookAt + (0, 40), 4).Named("line");
        // The hook hangs from its top, and swings on the line when touched.
        var hook = stage.Picture(Stock.Hook, HookAt + (0, 55), height: 110).Pivoted((0.5f, 1)).Named("hook").Trigger(0.9f);
        hook.WhenPressed(() =>
        {
            if (Tweens.IsTweening(hook.Node)) return;
            Sounds.Tick.Play();
            hook.PunchRotation(22, 1, 4);
        });

        var area = stage.Group("sea", (0, -230), (940, 860));
        Node Creature(Sprite sprite, Vec at, float width, AudioClip cry, bool mirrored = false)
        {
            var creature = stage.Picture(sprite, at, width: width)
                .With(new DraggableItemV2 { constrainPosition = true, constaintsRect = area });
            if (mirrored) creature.Mirrored();
            var rest = creature.Node.Scale;
            var drag = creature.Get<DraggableItemV2>();
            // Picked up, it swells a little, as if lifted out of the water towards the player.
            drag.DragStartedEvent.AddListener(() =>
            {
                cry.Play();
                creature.Node.Scale = rest * 1.1f;
                var from = creature.Node.Position;
                drag.DragEndedEvent.AddListenerOnce(() => Landed(creature, rest, creature.Node.Position.DistanceTo(from) < 20));
            });
            return creature.Node;
        }

        // Heard after the creature has turned for home, so that its shaking can hold it back for a while.
        void Landed(Image creature, Vec rest, bool tapped)
        {
            creature.Node.Scale = rest;
            if (!creature.Get<DraggableItemV2>().Enabled) return;
            if (tapped)
            {
                creature.PunchScale(0.15f, 0.9f);
                return;
            }
            if (creature.Node.Position.DistanceTo(HookAt) > 170) return;
            // Brought to the hook, it is no fish: it shakes itself free, and the boy shrugs, before it swims home.
            Tweens.Pause(creature.Node);
            creature.PunchRotation(20, 1.1f, 7).OnComplete(() => Tweens.Play(creature.Node));
            creature.PunchPosition((25, 0), 1.1f, 7);
            hook.PunchRotation(22, 1, 4);
            Sounds.Nope.Play();
            boy.Sprite = Cast.Boy.Look(Mood.Sad, Pose.Shrug);
            boy.After(1.4f, () =>
            {
                if (boy.Sprite == Cast.Boy.Look(Mood.Sad, Pose.Shrug)) boy.Sprite = Cast.Boy.Look(Mood.Happy, Pose.Hold);
            });
        }

        Node[] others =
        [
            Creature(Stock.Dolphin, (-290, 60), 250, Sounds.Chirp),
            Creature(Stock.Jellyfish, (360, 110), 160, Sounds.Fizz),
            Creature(Stock.Whale, (290, -230), 290, Sounds.Moo, mirrored: true),
            Creature(Stock.Octopus, (-320, -290), 200, Sounds.Squeak),
            Creature(Stock.Crab, (300, -560), 170, Sounds.Snap),
        ];
        var shark = Creature(Drawn.Level313.Shark, (-60, -480), 300, Sounds.Whoosh);
        shark.Name = "shark";
        var special = shark.Get<Image>().Trigger(0.5f).MeetsOnly(hook).Relay();
        hook.MeetsOnly(special);

        stage.WhenWon(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play(0.3f);
        });
        // The tick comes in the open water on the left, clear of the boat and the catch.
        stage.Group("rules", (-250, -120)).Add(new Level313
        {
            returnAudio = Sounds.Swish, hookAudio = Sounds.Splash, specialFish = special,
            specialSprite = Drawn.Level313.SharkHooked, fishes = [.. others, shark],
        });
    }
}
