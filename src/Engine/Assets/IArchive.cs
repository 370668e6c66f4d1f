/*
 * Reads one named entry of an open archive whole, as bytes.
 */
namespace PuzzleParade.Engine;

public interface IArchive : IDisposable
{
    byte[] Read(string entry);
}
