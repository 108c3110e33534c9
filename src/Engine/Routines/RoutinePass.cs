namespace Pizza.Engine.Routines;

/// <summary>The points of a step at which routines resume.</summary>
enum RoutinePass
{
    Update,
    Physics,
    EndOfFrame,
}
