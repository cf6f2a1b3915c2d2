/*
 * Lines up five zombies between the man and the cottage door and gives them to Level86, which
 * moves them while the man is dragged. The door is tagged "Player" and the zombies "Enemy", the
 * tags by which Level86 tells success from failure. When it raises Solved, the scene sends the man
 * in at the door and makes the zombies sad.
 */
namespace Zorvik.Levels;

/// <summary>The row of zombies has no gap, until they all make for the same spot.</summary>
sealed class Level86Scene : LevelScene
{
    const float Height = 255, Doorstep = 160;

    static readonly Person Zombie = new() { Skin = Skins.Green, HairColor = HairColors.Black, Top = Palette.Grape };

    static readonly Person[] Horde =
    [
        Zombie with { Hair = Hair.Spiky },
        Zombie with { Hair = Hair.Long, Clothes = Clothes.Dress, Lashes = true },
        Zombie with { Hair = Hair.Bald, Clothes = Clothes.Suit },
        Zombie with { Hair = Hair.Curly, Clothes = Clothes.Pyjamas },
        Zombie with { Hair = Hair.Balding, Clothes = Clothes.Overalls },
    ];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Level86.Yard);
        stage.Stand(Drawn.Level86.Cottage, 0, Doorstep).Decoy(Sounds.Knock);
        stage.Group("door", (0, Doorstep + 100), (130, 110)).Tagged("Player").Trigger(1);
        // Counting from the middle one, i - 2 spreads the five from -400 to 400 in steps of 200.
        Node[] zombies = [.. Horde.Select((zombie, i) => stage
            .Stand(zombie.Look(Mood.Hungry, Pose.Shrug), 200 * (i - 2), -110, Height)
            .Named("zombie").Tagged("Enemy").Trigger(0.5f).Decoy(Sounds.Groan).Node)];

        var runner = Cast.Man with { Top = Palette.Sun };
        var man = stage.Stand(runner.Look(Mood.Scared), 0, -670, Height).Named("man").Trigger(0.5f)
            .Draggable(within: stage.Group("yard", (0, -250), (880, 860)));
        // The tick comes up in the grass the man has left behind, clear of the door he reaches.
        var verdict = stage.Group("verdict", (-300, -250));
        // Level86 takes this source from its own node, starts it with each drag and stops it when
        // the drag ends.
        verdict.Voice(Sounds.Groan, loop: true);
        // At 0.8 a zombie covers about half its distance to a man held still for 0.9 seconds.
        verdict.Add(new Level86 { guy = man.Relay(), zombies = zombies, zombieSpeed = 0.8f }).Solved.AddListener(() =>
        {
            man.Sprite = runner.Look(Mood.Laughing, Pose.Cheer);
            man.MoveTo((0, Doorstep), 0.3f);
            man.ScaleTo(0.6f, 0.3f);
            foreach (var (zombie, node) in Horde.Zip(zombies)) node.Get<Image>().Sprite = zombie.Look(Mood.Sad);
        });
    }
}
