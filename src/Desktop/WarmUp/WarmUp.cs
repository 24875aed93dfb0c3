using System.Reflection;
using System.Runtime.CompilerServices;
using App;

namespace Desktop;

/// <summary>
/// Has code compiled on spare cores before the game first needs it. Left to the frame loop, that would hold up the first
/// frame and make the first explosion or dialog stutter.
/// </summary>
internal static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
                                          | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Little, since threads that compile slow each other down, and the main one is busy opening the window.</summary>
    public static void ForFirstFrame() => InBackground(() =>
    {
        Rehearsal.ShowTitle();
        Compile(typeof(StbTrueTypeSharp.StbTrueType));
    });

    public static void ForPlay() => InBackground(() =>
    {
        Rehearsal.PlayOpening();
        Compile(typeof(Host), typeof(Orvane.ServiceLocator), typeof(Orvane.EntityManager), typeof(CinderMazeGame));
    });

    private static void InBackground(ThreadStart work) => new Thread(work) { IsBackground = true }.Start();

    /// <summary>Compiles the whole assembly of each type, but for generic code, which only running it can reach.</summary>
    private static void Compile(params Type[] samples)
    {
        foreach (var type in samples.SelectMany(sample => sample.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
