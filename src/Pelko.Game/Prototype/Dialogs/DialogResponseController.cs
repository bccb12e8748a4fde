namespace Pelko.Game;

/// <summary>An answer in a dialog box.</summary>
public sealed class DialogResponseController : Component
{
    public required string response { get; init; }

    protected override void OnPointerDown() => Global.God.answerDialog(response);
}
