namespace Tamsel.UserInterface;

/// <summary>Writes a whole number into a label.</summary>
public class NumberDisplay(Label textField) : Component
{
    public Label TextField => textField;

    public void SetValue(int value) => textField.Text = Labels.Digits(value);

    public void SetColor(Color color) => textField.Color = color;
}
