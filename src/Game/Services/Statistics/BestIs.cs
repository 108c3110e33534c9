namespace Pizza.Services;

/// <summary>Which end of a statistic is the good one.</summary>
public enum BestIs { Highest, Least }
