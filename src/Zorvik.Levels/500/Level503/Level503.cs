namespace Zorvik.Levels;

/// <summary>
/// A flashlight that taps switch on and off, and a bowl. Whatever is tagged "Object" and stays in the bowl for more
/// than three seconds heats it, and the level is won; taken out sooner, it has to start again.
/// </summary>
sealed class Level503 : LevelBase
{
    public required AudioClip _lamp, _cooking, _yehaw;
    public required ButtonExtended _flashlight;

    /// <summary>The lit flashlight, shown and hidden by taps.</summary>
    public required Node _flashlightOn;

    public required TriggerEmitter _bowl;

    /// <summary>The heat over the bowl, shown on the win.</summary>
    public required Node _heat;

    /// <summary>The look before, and the look after.</summary>
    public required Node[] _milos;

    /// <summary>When something tagged "Object" last came into the bowl, in game time.</summary>
    public float _sTime;

    /// <summary>Whether something tagged "Object" is in the bowl.</summary>
    public bool _heating;

    protected override void Start()
    {
        _flashlight.onPress.AddListener(() =>
        {
            _flashlightOn.Active = !_flashlightOn.Active;
            _lamp.Play();
        });
        _bowl.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag != "Object") return;
            _heating = true;
            _sTime = (float)Clock.Time;
            _cooking.Play();
        });
        _bowl.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Tag == "Object") _heating = false;
        });
    }

    protected override void Update()
    {
        if (over || !_heating || Clock.Time - _sTime <= 3) return;
        over = true;
        _heat.Active = true;
        _milos[0].ReplaceWith(_milos[1]);
        Win();
        _yehaw.Play();
    }
}
