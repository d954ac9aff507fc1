namespace Tamsel.PlayArea;

/// <summary>While a play-area state of this kind runs, the back key does not leave the page.</summary>
public interface IBlockBackButton;
