namespace Torvane.Platform.Sharing;

/// <summary>Offers a picture to the device's other apps.</summary>
public interface IShareSheet
{
    void Share(string pictureFile, string subject, string message);
}
