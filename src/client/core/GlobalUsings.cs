global using Corvane.CvnUtil;
global using Corvane.Data;
global using Corvane.Utility;
