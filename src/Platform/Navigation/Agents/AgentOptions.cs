namespace Corvane.Navigation;

/// <summary>Which of its own axes an agent points along its way.</summary>
public enum AgentOrientation : byte
{
    ZAxisForward = 0,
    YAxisForward = 1,
}

/// <summary>What an agent does once it is within its end-reached distance.</summary>
public enum CloseToDestinationRule
{
    Stop = 0,
    ContinueToExactDestination = 1,
}
