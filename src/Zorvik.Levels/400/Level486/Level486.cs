namespace Zorvik.Levels;

/// <summary>
/// Each switch flips the lamps of its entry of a fixed table, and every lamp lit wins; switch 2 only puts every lamp
/// out, and never wins. A lamp's first child is its light, a switch's first child its switched-on look.
/// </summary>
sealed class Level486 : LevelBase
{
    public required AudioClip turnOffLight;
    public required ButtonExtended[] switches;
    public required Node[] lamps;

    public int[][] switchLampList = [[0, 1], [1, 2], [0, 1, 2], [1]];

    protected override void Start()
    {
        for (var i = 0; i < switches.Length; i++)
        {
            var index = i;
            switches[i].onPress.AddListener(() => SwitchPressed(index));
        }
    }

    void SwitchPressed(int index)
    {
        if (over) return;
        turnOffLight.Play();
        Flip(switches[index].Node);
        if (index == 2)
        {
            foreach (var lamp in lamps) lamp.Children[0].Active = false;
            return;
        }
        foreach (var lamp in switchLampList[index]) Flip(lamps[lamp]);
        if (!lamps.All(lamp => lamp.Children[0].Active)) return;
        over = true;
        Win(Node, 1.5f);
    }

    static void Flip(Node node) => node.Children[0].Active = !node.Children[0].Active;
}
