using SDL;
using static SDL.SDL3;

namespace PuzzleParade.Desktop;

/// <summary>The machine's own accelerometer, if it has one.</summary>
internal sealed unsafe class MotionSensor(Accelerometer accelerometer) : IDisposable
{
    private readonly SDL_Sensor* _sensor = OpenFirst();

    /// <summary>Whether there is a sensor, whose readings the game must be stepped to see.</summary>
    public bool IsPresent => _sensor != null;

    public void Read()
    {
        var reading = Vector3.Zero;
        if (_sensor != null && SDL_GetSensorData(_sensor, (float*)&reading, 3))
            accelerometer.Report(reading);
    }

    public void Dispose()
    {
        if (_sensor != null)
            SDL_CloseSensor(_sensor);
    }

    private static SDL_Sensor* OpenFirst()
    {
        using var sensors = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR) ? SDL_GetSensors() : null;
        for (var i = 0; i < sensors?.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL)
                return SDL_OpenSensor(sensors[i]);
        }
        return null;
    }
}
