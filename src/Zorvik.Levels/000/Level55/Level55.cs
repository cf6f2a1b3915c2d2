namespace Zorvik.Levels;

/// <summary>Whatever reaches it solves the level, once.</summary>
sealed class Level55_Question : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        this.Get<Collider>().Enabled = false;
        this.WinAfter(0.8f, under: Node.Parent);
    }
}
