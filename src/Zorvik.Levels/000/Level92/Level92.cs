namespace Zorvik.Levels;

/// <summary>The eight is the answer only while the phone lies on its side.</summary>
sealed class Level92 : Component
{
    public readonly Signal Solved = new();
    public required Button[] buttons;
    public required Button _8;

    protected override void Start()
    {
        this.WrongAnswers(buttons);
        _8.OnClick(() =>
        {
            if (GameManager.orientation is DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight)
            {
                _8.Interactable = false;
                Solved.Invoke();
                Effects.Success(this).WinOnDestroyed();
            }
            else Effects.Failure(this, at: _8);
        });
    }
}
