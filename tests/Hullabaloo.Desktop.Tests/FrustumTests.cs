using Hullabaloo.Desktop.Rendering;
using Hullabaloo.Engine.Graphics;

namespace Hullabaloo.Desktop.Tests;

public class FrustumTests
{
    /// <summary>Looks along +Z at a box 10 m square, from 1 to 50 m away.</summary>
    private static Frustum Ahead()
    {
        var frustum = new Frustum();
        // In OpenGL's range of depth, as the renderer hands it over.
        var toOpenGlDepth = Matrix4x4.Identity with
        {
            M33 = 2,
            M43 = -1,
        };
        frustum.Set(Matrix4x4.CreateOrthographicLeftHanded(10, 10, 1, 50) * toOpenGlDepth);
        return frustum;
    }

    [Theory]
    // In view, and in view whatever the sweep.
    [InlineData(0, 0, 10, 0, 0, 0, true)]
    [InlineData(0, 0, 10, 0, -100, 0, true)]
    // Beside the view, and swept into it, through it or further away.
    [InlineData(-8, 0, 10, 0, 0, 0, false)]
    [InlineData(-8, 0, 10, 5, 0, 0, true)]
    [InlineData(-8, 0, 10, 20, 0, 0, true)]
    [InlineData(-8, 0, 10, -20, 0, 0, false)]
    // Behind the eye, swept forwards into view, or down past it.
    [InlineData(0, 0, -5, 0, 0, 30, true)]
    [InlineData(0, 20, -5, 0, -40, 0, false)]
    public void ABoxTouchesTheViewIfItDoesAnywhereOnItsWay(
        float x,
        float y,
        float z,
        float sweepX,
        float sweepY,
        float sweepZ,
        bool touches
    )
    {
        var box = new Bounds(new(x - 1, y - 1, z - 1), new(x + 1, y + 1, z + 1));

        Assert.Equal(touches, Ahead().Touches(box, new Vector3(sweepX, sweepY, sweepZ)));
    }
}
