/*
 * Pins the conventions of the maths types: handedness, operand order, clamping, rounding, the
 * seeded sequence and the shape of curves. The tests share no state and need no host. They compare
 * exactly where a result must land on the value itself, and through AssertNear where rotations
 * leave rounding errors.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plodrakin.Platform.Tests;

public class MathsTests
{
    /// <summary>A record prints its properties, so one that yields its own type would print until the stack ran out.</summary>
    [Fact]
    public void EveryValuePrints()
    {
        // PrintMembers marks a record, and a hand-written ToString lets it off. Static properties
        // are not looked at, since a record does not print them.
        Type[] selfPrinting =
        [
            .. typeof(Matrix).Assembly.GetTypes().Where(type =>
                type.GetMethod("PrintMembers", BindingFlags.NonPublic | BindingFlags.Instance) is not null
                && type.GetMethod(nameof(ToString), Type.EmptyTypes)!.IsDefined(
                    typeof(CompilerGeneratedAttribute), inherit: false)
                && type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                    .Any(property => property.PropertyType == type)),
        ];
        Assert.Empty(selfPrinting);
        Assert.Contains("M44:1", Matrix.Identity.ToString());
    }

    [Fact]
    public void RotationsAreLeftHandedAndApplyTheRightOperandFirst()
    {
        Quaternion yaw = Quaternion.Euler(0f, 90f, 0f);
        Quaternion pitch = Quaternion.Euler(90f, 0f, 0f);
        AssertNear(Vector3.Right, yaw * Vector3.Forward);
        AssertNear(Vector3.Down, pitch * Vector3.Forward);
        // Pitch acts first and takes up to forward, then yaw takes forward to right. The other
        // order would end at forward.
        AssertNear(Vector3.Right, yaw * pitch * Vector3.Up);
        AssertNear(
            new Vector3(1f, 0f, 5f),
            (Matrix.Translate(new(0f, 0f, 5f)) * Matrix.Rotate(yaw)).TransformPoint(Vector3.Forward));
        AssertNear(Vector3.Right, Quaternion.LookRotation(Vector3.Right) * Vector3.Forward);
        // Opposite directions have a zero cross product, so the axis of this half turn cannot come
        // from it.
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }

    /// <summary>
    /// At a pitch of 90, yaw and roll turn about the same axis, so many pairs describe the
    /// rotation; the reading must settle on a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(330f, 200f, 355f)]
    [InlineData(90f, 45f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void EulerAnglesReadBackFromZeroTo360(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void BlendsClampAndMovesLandExactly()
    {
        Assert.Equal(Vector3.One, Calc.Lerp(Vector3.Zero, Vector3.One, 7f));
        // The range may run downward: (3 - 4) / (0 - 4) = 0.25. The empty range below gives 0
        // instead of dividing by zero.
        Assert.Equal(0.25f, Calc.InverseLerp(4f, 0f, 3f));
        Assert.Equal(0f, Calc.InverseLerp(2f, 2f, 5f));
        Assert.Equal(0.3f, Calc.MoveTowards(0.1f, 0.3f, 0.7f));
        // Halves go to the even neighbour, so 2.5 gives 2.
        Assert.Equal([0, 2, 2], new[] { 0.5f, 1.5f, 2.5f }.Select(Calc.RoundToInt));
    }

    [Fact]
    public void TheSeededSequenceNeverChanges()
    {
        var random = new SeededRandom(42);
        // Any change to the generator that alters these numbers alters whatever is built from a
        // seed.
        Assert.Equal([1434747710, 302596119, 269548474], new[] { random.Next(), random.Next(), random.Next() });
    }

    [Fact]
    public void CurvesKeepTheirShapeBetweenKeysAndLevelOutBeyondThem()
    {
        Assert.Equal(2.5f, Curve.Linear((0f, 0f), (1f, 10f), (2f, 0f)).Evaluate(1.75f), 4);
        Assert.Equal(1f, Curve.Stepped((0f, 1f), (1f, 5f)).Evaluate(0.99f));
        Assert.Equal(1f, Curve.Ease().Evaluate(9f));
        // A steep rise before a nearly flat stretch is where a plain cubic through the keys would
        // swing above 1.
        Curve smooth = Curve.Smooth((0f, 0f), (0.1f, 0.9f), (1f, 1f));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(smooth.Evaluate(i / 100f), 0f, 1f));
    }

    /// <summary>
    /// A distance that is NaN fails as well, because its comparison is false.
    /// </summary>
    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
