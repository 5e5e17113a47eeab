/*
 * Receives each line from Log, which looks it up per write and drops the line if none is found.
 */
namespace Zorvane.Engine;

public interface ILogSink
{
    void Write(LogLine line);
}
