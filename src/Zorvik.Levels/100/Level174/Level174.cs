namespace Zorvik.Levels;

/// <summary>
/// Things fall down the picture, each at its own speed, and come back in at the top when they leave the bottom;
/// holding one stops it. When the first touches another, the two merge into the green one, and the level is won.
/// </summary>
sealed class Level174 : Component
{
    public required Node green, canvas;
    public required float[] speeds;
    public required Node[] btns;
    public bool[] pressing = [];

    protected override void Start()
    {
        pressing = new bool[btns.Length];
        btns[0].Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(_ => Merge());
        for (var i = 0; i < btns.Length; i++)
        {
            var index = i;
            var button = btns[i].Get<ButtonExtended>();
            button.onPress.AddListener(() => pressing[index] = true);
            button.onRelease.AddListener(() => pressing[index] = false);
        }
    }

    protected override void Update()
    {
        var height = canvas.Height;
        for (var i = 0; i < btns.Length; i++)
        {
            if (pressing[i]) continue;
            var btn = btns[i];
            btn.Y -= speeds[i] * Clock.Delta;
            if (btn.Y < -height / 2 - btn.Height / 2) btn.Y += height + btn.Height;
        }
    }

    void Merge()
    {
        btns[0].Active = false;
        btns[1].Active = false;
        green.WorldPosition = btns[0].WorldPosition;
        green.Active = true;
        this.WinAfter(1);
    }
}
