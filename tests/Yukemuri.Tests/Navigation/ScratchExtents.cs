/*
 * Measures every listed framing exception again and writes one line for each, asserting nothing
 * about the outcome.
 */
using Yukemuri.Scene;
namespace Yukemuri.Tests.Navigation;

public class ScratchExtents
{
    [Fact]
    public void Dump()
    {
        var w = new StringWriter();
        foreach (var ((shape, view), why) in FramingExceptions.All)
        {
            var o = SubjectFraming.Outside(shape, ViewpointSubjects.For(view)!);
            // Entry 0 holds the band and subject extents, or the reason no measurement was made;
            // later entries start with an object name, cut at the first space.
            w.WriteLine($"{shape} {view}: {(o.Count > 0 ? o[0] : "OK")} | {string.Join(" ", o.Skip(1).Select(s => s.Split(' ')[0]).Distinct().Take(6))}");
        }
        File.WriteAllText("/tmp/fr/extents.txt", w.ToString());
    }
}
