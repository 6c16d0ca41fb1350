namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>A small note that opens over the menu with a text.</summary>
public interface INotification
{
    string Text { get; set; }

    void Open();

    void Close();
}
