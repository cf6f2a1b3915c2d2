using System.Numerics;

namespace Zorvik.Game.Shell.Kit;

/// <summary>Raises <see cref="onShake"/> in every frame of a shake; a one-off listens with AddListenerOnce.</summary>
public sealed class ShakeDetector : KitComponent
{
    public readonly Signal onShake = new();
    public float accelerometerUpdateInterval = 1f / 60, lowPassKernelWidthInSeconds = 5;

    /// <summary>The squared change of acceleration, in g², that counts as a shake.</summary>
    public float shakeDetectionThreshold = 9;

    float lowPassFilterFactor;
    Vector3 lowPassValue;

    protected override void Start()
    {
        if (DeviceTypeChecker.CurrentDeviceType == DeviceTypeChecker.DeviceType.Tablet)
            (lowPassKernelWidthInSeconds, shakeDetectionThreshold) = (4, 3);
        lowPassFilterFactor = Math.Clamp(accelerometerUpdateInterval / lowPassKernelWidthInSeconds, 0, 1);
        lowPassValue = Input.Acceleration;
    }

    protected override void Update()
    {
        lowPassValue = Vector3.Lerp(lowPassValue, Input.Acceleration, lowPassFilterFactor);
        if (Vector3.DistanceSquared(Input.Acceleration, lowPassValue) >= shakeDetectionThreshold) onShake.Invoke();
    }
}
