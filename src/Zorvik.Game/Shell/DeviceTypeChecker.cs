namespace Zorvik.Game.Shell;

/// <summary>Tells a phone from a tablet by the size of its screen.</summary>
public static class DeviceTypeChecker
{
    /// <summary>The density of the phone that the window stands for.</summary>
    const float DotsPerInch = 400;

    public enum DeviceType { Phone, Tablet }

    public static DeviceType CurrentDeviceType { get; } = Of(ScreenSize, DotsPerInch);

    static DeviceType Of(Vec pixels, float dotsPerInch)
    {
        var (inches, ratio) = (pixels.Length / dotsPerInch, MathF.Max(pixels.X / pixels.Y, pixels.Y / pixels.X));
        return inches >= 7 || ratio < 1.6f && inches >= 6.5f ? DeviceType.Tablet : DeviceType.Phone;
    }
}
