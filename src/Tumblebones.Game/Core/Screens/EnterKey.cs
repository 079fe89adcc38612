namespace Tumblebones.Game.Core.Screens;

/// <summary>
/// Enter does what a click on the one way on of the card in front would do: it presses the foremost button marked as its
/// card's default that a click could reach, such as a reward's free Claim or a result's only way on. So it never reaches
/// behind a card, and a card whose choices cost something, lose work or are not one obvious way has no default, and there
/// Enter does nothing. A text field that has the keyboard keeps the key for itself.
/// </summary>
public sealed class EnterKey : Singleton<EnterKey>
{
    protected override void OnFrame()
    {
        if (App.Input.WasKeyPressed(Key.Enter) && !App.Input.WasPressed
            && ForemostButton.Of(button => button.GoesOn) is { } onward)
            onward.OnClickAction();
    }
}
