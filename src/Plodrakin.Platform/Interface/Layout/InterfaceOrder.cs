namespace Plodrakin.Platform;

/// <summary>Layout settles before the after-frame steps in which texts and buttons draw themselves.</summary>
static class InterfaceOrder
{
    public const int Canvases = -30;
    public const int Rects = -20;
    public const int Stacks = -10;
}
