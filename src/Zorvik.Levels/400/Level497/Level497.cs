namespace Zorvik.Levels;

/// <summary>
/// Each arrow of the program turns a quarter when pressed; run, the program walks the mouse one cell per arrow across a
/// 4 × 4 board, without minding the ends of the rows. Off the board, onto a cat, or anywhere but cell 7 at the end,
/// and the level is lost. A run once started plays to its end: another press of the button meanwhile is ignored.
/// </summary>
sealed class Level497 : LevelBase
{
    public enum ArrowDir { up, right, down, left }

    public required AudioClip flipOn;
    public required Button btn;
    public required Node mouse;

    /// <summary>The markers of the 16 cells, in rows of four from the top left.</summary>
    public required Node[] positions;

    public required ButtonExtended[] arrows;

    /// <summary>An arrow's rotation for up, right, down and left.</summary>
    public int[] angles = [0, -90, 180, 90];

    public ArrowDir[] arrowDirs = [];
    public int mousePos = 12;
    public List<int> catPos = [2, 8, 10, 14];

    bool running;

    protected override void Start()
    {
        arrowDirs = new ArrowDir[arrows.Length];
        for (var i = 0; i < arrows.Length; i++)
        {
            var index = i;
            arrows[i].onPress.AddListener(() => Turn(index));
        }
        btn.OnClick(Run);
    }

    void Turn(int i)
    {
        arrowDirs[i] = (ArrowDir)(((int)arrowDirs[i] + 1) % 4);
        arrows[i].Node.Rotation = angles[(int)arrowDirs[i]];
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
    }

    async void Run()
    {
        if (running) return;
        running = true;
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        for (var i = 0; i < arrows.Length; i++)
        {
            mousePos += arrowDirs[i] switch { ArrowDir.up => -4, ArrowDir.right => 1, ArrowDir.down => 4, _ => -1 };
            var onBoard = mousePos is >= 0 and <= 15;
            if (onBoard) mouse.MoveToWorld(positions[mousePos].WorldPosition, 0.5f);
            flipOn.Play();
            await Clock.Delay(0.6f);
            if (onBoard && !catPos.Contains(mousePos)) continue;
            Res();
            return;
        }
        if (mousePos == 7) Win(Node, 1.5f);
        else Res();
    }
}
