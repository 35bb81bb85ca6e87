namespace Inkmarch.Game.Battle;

/// <summary>Writes numbers that are kept as floats but are nearly always whole.</summary>
public static class NumberLabels
{
    /// <summary>Cheap enough for every frame while the number is whole.</summary>
    public static void ShowNumber(this Label label, float number)
    {
        if (float.IsInteger(number))
        {
            label.Show((int)number);
        }
        else
        {
            label.Text = number.ToString();
        }
    }
}
